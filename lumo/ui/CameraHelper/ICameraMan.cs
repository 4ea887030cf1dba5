using Lumo.Queues;

namespace Lumo.CameraHelper;

/// <summary>Moves the main camera between the scene's named views. Building a move stops the running one where it is.</summary>
public interface ICameraMan
{
    /// <summary>The view last moved to; it changes when a move is played.</summary>
    string CurrentCamera { get; }

    IQueueable EnableCamera();

    IQueueable DisableCamera();

    IQueueable SetTo(string cameraName);

    IQueueable FadeTo(string cameraName, float duration);
}

/// <summary>Durations of camera moves, in seconds.</summary>
public static class CameraSpeed
{
    public const float Default = 1.5f;
    public const float Fast = 0.75f;
    public const float VeryFast = 0.45f;
}

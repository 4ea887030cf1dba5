using System;
using Engine;

namespace Scanner.Services;

/// <summary>The machine's recognition of printed pictures: a camera view that watches for the targets attached to it.</summary>
public interface IRecognitionKit
{
    /// <summary>Once a process, before the first tracker.</summary>
    void BringUp();

    IImageTracker OpenTracker();
}

/// <summary>One camera view. Disposing it closes the camera.</summary>
public interface IImageTracker : IDisposable
{
    /// <summary>What the tracker shows, to be placed where the camera's picture belongs.</summary>
    SceneObject View { get; }

    void Attach(ImageTargetController target);

    void Detach(ImageTargetController target);
}

/// <summary>A picture to watch for, from its data file among the packaged files.</summary>
public sealed class ImageTargetController(string source)
{
    public string Source { get; } = source;

    /// <summary>Each time the picture is seen, on the game's thread.</summary>
    public event Action? TargetFound;

    public void RaiseFound() => TargetFound?.Invoke();
}

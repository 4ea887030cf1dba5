using Engine;

namespace Lumo.UI;

/// <summary>Shows the canvas on this object through the scene's background camera, if there is one.</summary>
public sealed class CanvasToBackgroundCamera : Component
{
    public const string CameraTag = "BackgroundCamera";

    protected override void OnCreated()
    {
        if (World.FindByTag(CameraTag)?.Get<Camera>() is { } camera)
        {
            var canvas = Require<Canvas>();
            (canvas.Camera, canvas.Mode) = (camera, CanvasMode.Camera);
        }
    }
}

/// <summary>Gives the canvas on this object the scene's interface camera, if there is one. Its mode stays.</summary>
public sealed class CanvasToInterfaceCamera : Component
{
    public const string CameraTag = "InterfaceCamera";

    protected override void OnCreated()
    {
        if (World.FindByTag(CameraTag)?.Get<Camera>() is { } camera)
        {
            Require<Canvas>().Camera = camera;
        }
    }
}

/// <summary>Gives the canvas on this object the scene's main camera, if there is one. Its mode stays.</summary>
public sealed class CanvasToMainCamera : Component
{
    protected override void OnCreated()
    {
        if (Camera.Main is { } camera)
        {
            Require<Canvas>().Camera = camera;
        }
    }
}

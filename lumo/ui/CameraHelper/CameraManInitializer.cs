using System;
using Engine;

namespace Lumo.CameraHelper;

/// <summary>Sits above the placeholder cameras of a scene, turns them into a camera man's views and switches them off.</summary>
public sealed class CameraManInitializer : Component
{
    /// <summary>The scene's main camera unless another is given.</summary>
    public Camera? MainCamera;

    public Camera? InitialCamera;

    public ICameraMan CameraMan => field ??= build();

    protected override void OnStart() => _ = CameraMan;

    private CameraMan build()
    {
        MainCamera ??= Camera.Main ?? throw new InvalidOperationException("The scene has no main camera to move.");
        var placeholders = Owner.GetAllInChildren<Camera>().ToArray();
        var cameraMan = new CameraMan(placeholders, MainCamera, InitialCamera);
        placeholders.ForEach(placeholder => placeholder.Owner.IsActive = false);
        return cameraMan;
    }
}

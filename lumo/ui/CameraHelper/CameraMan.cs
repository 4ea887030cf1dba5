using System;
using Engine;
using Lumo.Collections;
using Lumo.Queues;

namespace Lumo.CameraHelper;

public sealed class CameraMan : ICameraMan
{
    private readonly Camera _mainCamera;
    private readonly Dictionary<string, CameraSettings> _cameraMap = [];
    private TweenStep? _move;

    /// <param name="cameras">The placeholders that mark the views. They are read once, here.</param>
    /// <param name="mainCamera">The camera that moves.</param>
    /// <param name="initialCamera">The placeholder at which it starts.</param>
    public CameraMan(Camera[] cameras, Camera mainCamera, Camera? initialCamera)
    {
        _mainCamera = mainCamera;
        cameras.ForEach(camera => _cameraMap.Add(camera.Name, new CameraSettings(camera)));
        if (Array.Find(cameras, camera => camera == initialCamera) is { } initial)
        {
            SetTo(initial.Name).Play();
        }
    }

    public string CurrentCamera { get; private set; } = "";

    public IQueueable EnableCamera() => Q.Delegation(() => _mainCamera.Enabled = true);

    public IQueueable DisableCamera() => Q.Delegation(() => _mainCamera.Enabled = false);

    public IQueueable SetTo(string cameraName) =>
        goTo(cameraName, settings => Q.Delegation(() => settings.PassValuesTo(_mainCamera)));

    public IQueueable FadeTo(string cameraName, float duration) =>
        goTo(cameraName, settings => settings.AreThoseOf(_mainCamera) ? Q.Base(true) : buildMove(settings, duration));

    private Lazy goTo(string cameraName, Func<CameraSettings, IQueueable> build)
    {
        stopMove();
        var settings = _cameraMap[cameraName];
        return Q.Lazy(() =>
        {
            // Another move may have begun since this one was built.
            stopMove();
            CurrentCamera = settings.Name;
            return _mainCamera.Exists() ? build(settings) : Q.Base(true);
        });
    }

    private TweenStep buildMove(CameraSettings settings, float duration)
    {
        settings.PassRangeTo(_mainCamera);
        var fieldOfView = Animated.Of(() => _mainCamera.FieldOfView, angle => _mainCamera.FieldOfView = angle);
        return _move = Q.Tween(new Sequence()
            .Append(_mainCamera.Transform.AnimatedPosition.TweenTo(settings.Position, duration))
            .Join(_mainCamera.Transform.AnimatedRotation.TweenTo(settings.Rotation, duration))
            .Join(fieldOfView.TweenTo(settings.FieldOfView, duration))
            .WithTarget(_mainCamera));
    }

    // The stopped move's step finishes, since a switch may be waiting for it with input blocked.
    private void stopMove()
    {
        Tweens.Kill(_mainCamera.Transform);
        Tweens.Kill(_mainCamera);
        while (_move is { } move)
        {
            // Whoever waited for it may start the next move from inside this call.
            _move = null;
            move.Abort();
        }
    }
}

using Engine;
using Engine.Platform;
using Lumo.UI;
using Theming;

namespace Scanner.Services;

/// <summary>Opens the machine's camera view for as long as the rig exists, and shows it in the rig.</summary>
public sealed class ArTracker : Component
{
    private IImageTracker? _tracker;

    public Transform CameraView;

    public IImageTracker ImageTracker => _tracker ??= open();

    protected override void OnDestroyed()
    {
        _tracker?.Dispose();
        _tracker = null;
    }

    private IImageTracker open()
    {
        var tracker = PlatformServices.Get<IRecognitionKit>().OpenTracker();
        ViewHelper.MakeChild(CameraView.Owner, tracker.View);
        tracker.View.Transform.Filling();
        return tracker;
    }
}

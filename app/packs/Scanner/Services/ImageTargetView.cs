/*
 * Ties one target object to one picture: Setup creates its controller, forwards each sighting with
 * the uid and attaches it to the tracker, and destruction detaches it again.
 */
using System;
using Lumo.Mediation;

namespace Scanner.Services;

/// <summary>One target object of the rig, watching for its picture.</summary>
public sealed class ImageTargetView : View
{
    private ImageTargetController? _controller;
    private IImageTracker? _tracker;

    public void Setup(string contextName, string uid, IImageTracker tracker, Action<ImageTargetView, string> found)
    {
        // Uid "x7" in ambro_cans gives "Target_Data/ambro_cans/x7.etd".
        _controller = new ImageTargetController($"Target_Data/{contextName}/{uid}.etd");
        _controller.TargetFound += () => found(this, uid);
        _tracker = tracker;
        tracker.Attach(_controller);
    }

    protected override void OnDestroyed()
    {
        if (_controller is not null)
        {
            _tracker?.Detach(_controller);
        }

        base.OnDestroyed();
    }
}

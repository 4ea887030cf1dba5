/*
 * Subscribes to the button once injection is done and forwards its clicks to the tracker, until
 * the object is destroyed.
 */
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Tracking.Models;
using Tracking.Signals;

namespace Tracking.Behaviours;

/// <summary>Reports each click of the button on its object.</summary>
public sealed class TrackClick : View
{
    public ClickEvent EventToTrack;

    private Button? _button;

    [Inject] public ITracker Tracker { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        _button = Require<Button>();
        _button.Clicked += onClick;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Null if PostConstruct has not found a button, and then there is nothing to unsubscribe.
        _button?.Clicked -= onClick;
        _button = null;
    }

    private void onClick() => Tracker.Click(EventToTrack);
}

using Engine.Injection;
using Lumo.Sections;
using Tracking.Signals;

namespace Services.Sections;

/// <summary>Reports every finished switch as a screen view.</summary>
public sealed class SectionTracker
{
    [Inject] public ITracker Tracker { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    [PostConstruct]
    public void PostConstruct() => Switcher.Signals.ToFinish.AddListener(Tracker.ViewChange);
}

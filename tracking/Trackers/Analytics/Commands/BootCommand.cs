using Engine.Injection;
using Tracking.Trackers.Analytics.Observers;

namespace Tracking.Trackers.Analytics.Commands;

/// <summary>Being injected is its whole job: that creates the observers.</summary>
public sealed class BootCommand : Command
{
    [Inject] public SignalsObserver SignalsObserver { get; set; }
    [Inject] public LifecycleObserver LifecycleObserver { get; set; }

    public override void Execute()
    {
    }
}

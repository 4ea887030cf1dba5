using Engine.Injection;
using Tracking.Observers;

namespace Tracking.Commands;

/// <summary>Being injected is its whole job: that creates the observer.</summary>
public sealed class BootCommand : Command
{
    [Inject] public SignalsObserver SignalsObserver { get; set; }

    public override void Execute()
    {
    }
}

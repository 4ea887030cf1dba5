using Engine.Injection;
using Tracking.Signals;

namespace Scenes.Main.Commands;

/// <summary>Reports the launch once, however often a failed download brings the game back to this scene.</summary>
public sealed class TrackingCommand : Command
{
    private static bool _firstTime = true;

    [Inject] public ITracker Tracker { get; set; }

    public override void Execute()
    {
        if (_firstTime)
        {
            Tracker.Launch();
            _firstTime = false;
        }
    }
}

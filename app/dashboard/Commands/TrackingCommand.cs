/*
 * Passes updates of the user's own info on to the tracker, by adding the tracker's method as a
 * listener.
 */
using Controllers;
using Engine.Injection;
using Tracking.Signals;

namespace Scenes.Dashboard.Commands;

public sealed class TrackingCommand : Command
{
    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    public override void Execute() => OwnUserInfoController.OwnUserInfoUpdated.AddListener(Tracker.UserInfoChange);
}

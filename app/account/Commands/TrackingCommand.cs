/*
 * Hooks the tracker into the post-login hook and the log-out signal; as connecting an account runs
 * that same hook, a successful connect is reported as a log-in too.
 */
using Account.Controllers;
using Engine.Injection;
using Hooks;
using Lumo.Hooks;
using Tracking.Signals;

namespace Account.Commands;

/// <summary>Has log-ins and log-outs reported to the tracker.</summary>
public sealed class TrackingCommand : Command
{
    [Inject(HookMoment.PostLogin)] public IHook PostLoginHook { get; set; }
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    public override void Execute()
    {
        PostLoginHook.Add(done =>
        {
            // The hook waits for done; without that call the download scene would not load.
            Tracker.Login();
            done();
        });
        SessionController.LogoutSignal.AddListener(Tracker.Logout);
    }
}

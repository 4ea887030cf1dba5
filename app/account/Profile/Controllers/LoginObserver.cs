/*
 * Holds up the post-login hook until the profile is in order. onPostLogin keeps the hook's
 * continuation and asks for the status; an incomplete profile leads to the update screen, and then
 * checkUsername opens the generator or finishes. The continuation runs only in finish, so each
 * successful path has to end there.
 */
using System;
using Engine.Injection;
using Hooks;
using Lumo.Hooks;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.Signals;
using Models;
using Profile.Models;
using Profile.Services;

namespace Profile.Controllers;

/// <summary>The step after log-in that has a member complete the profile and choose a name.</summary>
public sealed class LoginObserver
{
    private readonly Listeners _listeners = new();
    private Action _continuation;
    private bool _awaitsStatus;

    [Inject(HookMoment.PostLogin)] public IHook PostLoginHook { get; set; }
    [Inject] public IProfileController ProfileController { get; set; }
    [Inject] public IUsernameGeneratorController UsernameGeneratorController { get; set; }
    [Inject] public IOverrides Overrides { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    [PostConstruct]
    private void addStep() => PostLoginHook.Add(onPostLogin);

    private void onPostLogin(Action continuation)
    {
        (_continuation, _awaitsStatus) = (continuation, true);
        // Drops listeners left from a log-in whose step did not finish, which would otherwise
        // handle each signal twice.
        _listeners.Clear();
        _listeners
            .Register(ProfileController.ProfileStatusSignal, onStatus)
            .Register(ProfileController.UpdateProfileSignal, onUpdate)
            .Register(ProfileController.ErrorSignal, onError)
            .Register(UsernameGeneratorController.UpdateSignal, finish)
            .Register(UsernameGeneratorController.ErrorSignal, onError)
            .AddAll();
        // Asked only after the listeners are attached, so that an immediate answer is not missed.
        ProfileController.RetrieveProfileStatus();
    }

    private void onStatus(ProfileStatus status)
    {
        // From here on an error is only shown; closing its popup no longer requests the status.
        _awaitsStatus = false;
        if (status.NeedsUpdate)
        {
            Switcher.To(Bindings.ProfileUpdateRoute, status);
        }
        else
        {
            checkUsername();
        }
    }

    /// <summary>
    /// An unsuccessful result changes nothing here, and the step goes on waiting for another
    /// update.
    /// </summary>
    private void onUpdate(UpdateResult result)
    {
        if (result.success)
        {
            checkUsername();
        }
    }

    private void checkUsername()
    {
        // Called before the condition and not inside it: after "||" it would be skipped whenever
        // needs_username_generator is true, and the override would stay set for a later log-in.
        var isForced = Overrides.ShouldForceUsernameGeneratorAndReset();
        if (ProfileController.Info.needs_username_generator || isForced)
        {
            Switcher.To(Bindings.UsernameGeneratorRoute);
        }
        else
        {
            finish();
        }
    }

    // Until the status is known the screen may have no control at all, so closing the popup asks again.
    private void onError(Error error) => Notifier.ShowError(error, _awaitsStatus ? ProfileController.RetrieveProfileStatus : null);

    private void finish()
    {
        // Cleared before continuing, so a profile or name change made later in the game cannot run
        // the continuation again.
        _listeners.Clear();
        _continuation();
    }
}

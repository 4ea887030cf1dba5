using System;
using Engine.Injection;
using Hooks;
using Lumo.Hooks;
using Lumo.Sections;
using Lumo.Signals;
using TermsAndConditions.Models;

namespace TermsAndConditions.Controllers;

/// <summary>The step after log-in that waits until every opt-in that needs an answer has one.</summary>
public sealed class OptinsLoginObserver
{
    private readonly Listeners _listeners = new();
    private Action _finishCallback;

    [Inject(HookMoment.PostLogin)] public IHook PostLoginHook { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public IOptinsController OptinsController { get; set; }

    [PostConstruct]
    private void addStep() => PostLoginHook.Add(onPostLogin);

    private void onPostLogin(Action continuation)
    {
        _finishCallback = continuation;
        _listeners.Clear();
        _listeners.Register(OptinsController.StatusChanged, onStatus).Register(OptinsController.Answered, onAnswered).AddAll();
        pollUntilAnswered();
    }

    // The screen may have no control at all, so closing an error's popup asks again.
    private void pollUntilAnswered() => OptinsController.PollStatus(afterError: pollUntilAnswered);

    private void onStatus()
    {
        if (OptinsController.Info.DetectOptinsForOnboarding().IsEmpty)
        {
            finish();
        }
        else
        {
            Switcher.To(Bindings.ConfirmRoute);
        }
    }

    private void onAnswered(AnswerInfo info)
    {
        if (info.success)
        {
            finish();
        }
    }

    private void finish()
    {
        _listeners.Clear();
        _finishCallback();
    }
}

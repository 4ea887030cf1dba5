/*
 * Gives log-in and connect one path from request to reply. A subclass sends through Request and
 * must route its replies to HandleReply, or input stays suspended.
 */
using System;
using Account.Models;
using Engine.Injection;
using Hooks;
using Lumo.Hooks;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using Models;
using Services;

namespace Account.Controllers;

/// <summary>What logging in and connecting share: the wait for the reply, and its three outcomes.</summary>
public abstract class SessionOpener : IRequireRegistrationController
{
    private const string RegistrationKey = "require_registration";

    [Inject] public IMobileApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject(HookMoment.PostLogin)] public IHook PostLoginHook { get; set; }

    public Signal<SignupInfo> RequireRegistrationSignal { get; } = new();

    protected abstract void OnFailure(Error error);

    protected abstract void OnSuccess();

    protected void Request(Action send)
    {
        // Suspends before sending, so that even an immediate reply finds a wait to finish.
        Suspender.Delay(this);
        send();
    }

    protected void HandleReply(ApiResponse reply)
    {
        Suspender.Finish(this);
        if (reply.GetError() is { } error)
        {
            OnFailure(error);
        }
        else if (reply.Data.Has(RegistrationKey))
        {
            // A value that is no object still counts as a registration request and yields an empty
            // SignupInfo.
            RequireRegistrationSignal.Dispatch(new SignupInfo(reply.Data[RegistrationKey] as ApiObject ?? []));
        }
        else
        {
            // The subclass announces success first; the download scene loads once each step of the
            // hook has called done.
            OnSuccess();
            PostLoginHook.Run(LevelLoader.LoadDownload);
        }
    }
}

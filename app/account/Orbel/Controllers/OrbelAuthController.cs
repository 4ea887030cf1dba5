/*
 * Puts tracking, suspension and the game's own signals around the injected IOrbelAuthentication.
 * Login and Register both go through attempt, and the answer comes back through one of the three
 * handlers bound in subscribe. Each handler first ends the suspension that attempt began.
 */
using System;
using Engine.Injection;
using Lumo;
using Lumo.Collections;
using Lumo.Signals;
using Lumo.Suspending;
using Models;
using Orbel.Services;
using Services;
using Tracking.Signals;

namespace Orbel.Controllers;

public sealed class OrbelAuthController : IOrbelAuthController
{
    private readonly Listeners _listeners = new();

    [Inject] public IOrbelAuthentication Auth { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    public string AccessToken { get; private set; } = "";
    public Signal LoginSignal { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();

    public void Init() => Auth.Init(
        AppConfig.Orbel.Auth.AuthorizationEndpoint, AppConfig.Orbel.Auth.TokenEndpoint, AppConfig.Orbel.Auth.ClientId,
        AppConfig.Orbel.Auth.ClientSecret, AppConfig.Orbel.Auth.RedirectURI, AppConfig.Orbel.Auth.AdditionalParameters);

    public void Ready() => Auth.Ready();

    public void Login() => attempt(Auth.Login);

    public void Register() => attempt(Auth.Register);

    public void Logout() => Auth.Logout();

    /// <summary>
    /// The handlers stay attached until the level is left, when the whole set is cleared.
    /// </summary>
    [PostConstruct]
    private void subscribe() => _listeners
        .Register(Auth.Success, onSuccess)
        .Register(Auth.Cancel, onCancel)
        .Register(Auth.Error, onError)
        .Register(LevelLoader.LeaveLevel, _listeners.Clear)
        .AddAll();

    /// <summary>
    /// The suspension has to begin before start runs, because an answer can come inside that call:
    /// NullOrbelAuthentication raises Cancel before Login returns, and Finish would then precede
    /// Delay.
    /// </summary>
    private void attempt(Action start)
    {
        Tracker.SSO_Start();
        Suspender.Delay(this);
        start();
    }

    private void onSuccess(string? jwt)
    {
        Suspender.Finish(this);
        Tracker.SSO_Success();
        if (!string.IsNullOrEmpty(jwt))
        {
            // Set before the dispatch, since OrbelLoginObserver reads AccessToken from within its
            // LoginSignal listener.
            AccessToken = jwt;
            LoginSignal.Dispatch();
        }
    }

    private void onCancel()
    {
        Suspender.Finish(this);
        Tracker.SSO_Cancel();
    }

    /// <summary>
    /// For example, {"error":"invalid_grant"} becomes "orbel_sso.error.token", while
    /// "orbel_sso.error.callback" is no JSON object and passes unchanged.
    /// </summary>
    private void onError(string message)
    {
        Suspender.Finish(this);

        // A refused token request brings the provider's JSON, which is for the log and not for a player.
        ErrorSignal.Dispatch(new Error(Json.Deserialize(message) is Dictionary<string, object?> ? "orbel_sso.error.token" : message));
    }
}

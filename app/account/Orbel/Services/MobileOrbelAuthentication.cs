/*
 * Signs on and renews tokens, giving each attempt a new OrbelAuthenticationFlow on a scene object
 * of its own. Handlers are attached before the flow starts, because starting it passes on the
 * event delegates as they are then. A token goes into the store before the outcome is reported, so
 * listeners can already read it there.
 */
using System;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Signals;

namespace Orbel.Services;

public sealed class MobileOrbelAuthentication : IOrbelAuthentication
{
    [Inject] public MobileOrbelAuthenticationStore AuthenticationStore { get; set; }
    [Inject] public IOrbelLocaleResolver LocaleResolver { get; set; }

    public Signal<string?> Success { get; } = new();
    public Signal<string> Error { get; } = new();
    public Signal Cancel { get; } = new();

    public void Login() => signOn(flowName: "");

    public void Register() => signOn("register");

    public void Logout() => AuthenticationStore.Store(null);

    /// <summary>Renews the kept token, or forgets it if that fails. Exactly one of the callbacks runs.</summary>
    public void RefreshToken(Action onSuccess, Action onError)
    {
        // With nothing kept, onError runs before this method returns and no request is sent.
        if (AuthenticationStore.Retreive() is not { } kept)
        {
            onError();
            return;
        }

        var flow = createFlow(flowName: "");
        flow.OnRefreshTokenFinished += token => end(token, onSuccess);
        flow.OnRefreshTokenErrored += (_, _) => end(null, onError);
        // A kept token without a refresh token is still sent, with an empty value, so the token
        // endpoint's answer decides the outcome.
        flow.StartRefreshTokenFlow(kept.refresh_token ?? "");

        // A null token deletes the kept one. Storing comes first because MobileOrbelProfile reads
        // the renewed access token from the store inside its callback.
        void end(MobileOrbelToken? token, Action callback)
        {
            AuthenticationStore.Store(token);
            callback();
        }
    }

    private void signOn(string flowName)
    {
        var flow = createFlow(flowName);
        flow.OnAuthenticationErrored += (_, message) => Error.Dispatch(message);
        flow.OnAuthenticationFinished += token =>
        {
            AuthenticationStore.Store(token);
            Success.Dispatch(token.id_token);
        };
        flow.StartAuthenticationFlow();
    }

    private OrbelAuthenticationFlow createFlow(string flowName)
    {
        // A copy, so that setting "lang" leaves the shared configuration alone; the indexer
        // replaces a configured "lang" instead of throwing.
        var parameters = new Dictionary<string, string>(AppConfig.Orbel.Auth.AdditionalParameters)
        {
            ["lang"] = LocaleResolver.CurrentOrbelLocale,
        };
        return new SceneObject(nameof(OrbelAuthenticationFlow)).Add(new OrbelAuthenticationFlow(flowName, parameters));
    }
}

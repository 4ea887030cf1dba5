/*
 * Lets one handler receive the replies to several messages, subscribing on Activate and
 * unsubscribing on Clear. The two sealed classes only choose the messages.
 */
using System;
using Lumo.Collections;
using Lumo.Remote;

namespace Account.Services;

/// <summary>Gives the replies of several messages to one handler.</summary>
public abstract class AnyApiBinder(IMobileApi api, Action<ApiResponse> handler, params string[] messages)
{
    public void Activate() => messages.ForEach(message => api.Dispatcher.AddSubscriber(message, handler));

    /// <summary>
    /// Passes the same handler as Activate, so that the dispatcher can match the subscriptions.
    /// </summary>
    public void Clear() => messages.ForEach(message => api.Dispatcher.RemoveSubscriber(message, handler));
}

/// <summary>
/// Covers the four ways to log in; another way needs its message added here to reach the handler.
/// </summary>
public sealed class AnyLoginApiBinder(IMobileApi api, Action<ApiResponse> handler) : AnyApiBinder(
    api,
    handler,
    Message.Mobile.Session.LoginViaAccessToken,
    Message.Mobile.Session.LoginViaCredentials,
    Message.Mobile.Session.LoginViaDevice,
    Message.Mobile.Session.LoginViaOrbel);

public sealed class AnyConnectApiBinder(IMobileApi api, Action<ApiResponse> handler)
    : AnyApiBinder(api, handler, Message.Mobile.Connect.WithOrbel);

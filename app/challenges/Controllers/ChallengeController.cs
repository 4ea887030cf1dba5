/*
 * Sends the challenge requests and keeps the content of the last good reply in Info. No request
 * returns a result: replies arrive through the subscriptions made in PostConstruct, where onGet
 * fills Info before it dispatches GetChallenge, and both handlers pass failures to Error.
 */
using System;
using System.Globalization;
using Challenges.Mappers;
using Challenges.Models;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Signals;
using Models;

namespace Challenges.Controllers;

public sealed class ChallengeController : IChallengeController
{
    private const string GetAction = "challenge_get";
    private const string ActionAction = "challenge_action";

    [Inject]
    public IApi Api { get; set; }

    public Signal GetChallenge { get; private set; }
    public Signal<Error> Error { get; private set; }
    public ChallengeControllerInfo Info { get; private set; }

    [PostConstruct]
    public void PostConstruct()
    {
        (GetChallenge, Error, Info) = (new(), new(), new());
        Api.Dispatcher.AddSubscriber(GetAction, onGet);
        Api.Dispatcher.AddSubscriber(ActionAction, onAction);
    }

    /// <summary>
    /// A null or empty uid is left out of the request altogether.
    /// </summary>
    public void RequestChallenge(string? challengeUid = null) => Api.Send(
        GetAction, string.IsNullOrEmpty(challengeUid) ? [] : new ApiObject { [ChallengeMapper.Props.Uid] = challengeUid });

    public void Participate() => act("participate", true);

    public void AcceptTerms(bool accepted) => act("accept_terms", accepted);

    /// <summary>
    /// Both actions share one request name and differ only in the key: Participate sends the uid
    /// with "participate" set to true. Without a current challenge the uid sent is null.
    /// </summary>
    private void act(string key, bool value) =>
        Api.Send(ActionAction, new ApiObject { [ChallengeMapper.Props.Uid] = Info.current_challenge?.uid, [key] = value });

    private void onGet(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            Error.Dispatch(error);
            return;
        }

        // A good reply without a challenge clears the old one, whereas a failed reply has returned
        // above and leaves Info as it was.
        Info.current_challenge = response.Data.Has("challenge")
            ? new ChallengeMapper().Read(response.Data["challenge"] as Dictionary<string, object?>)
            : null;
        // The uids may come as numbers, so 12 becomes "12"; without a list the result is empty.
        Info.available_challenges = response.Data.Get("available_challenges") is List<object?> uids
            ? uids.ConvertAll(uid => Convert.ToString(uid, CultureInfo.InvariantCulture) ?? "")
            : [];
        GetChallenge.Dispatch();
    }

    private void onAction(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            Error.Dispatch(error);
        }
    }
}

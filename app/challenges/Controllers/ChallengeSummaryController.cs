/*
 * Requests the challenge summary and keeps its three values in Info. The handler is subscribed to
 * the action and not tied to a request, so it takes in every summary that the dispatcher delivers.
 */
using Challenges.Models;
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Models;

namespace Challenges.Controllers;

public sealed class ChallengeSummaryController : IChallengeSummaryController
{
    private const string Action = "challenge_summary";

    [Inject]
    public IApi Api { get; set; }

    public Signal GetChallengeSummary { get; private set; }
    public Signal<Error> Error { get; private set; }
    public ChallengeSummaryInfo Info { get; private set; }

    [PostConstruct]
    public void PostConstruct()
    {
        (GetChallengeSummary, Error, Info) = (new(), new(), new());
        Api.Dispatcher.AddSubscriber(Action, onSummary);
    }

    public void RequestSummary() => Api.Send(Action, []);

    // A key that a good reply lacks reads as false or none.
    private void onSummary(ApiResponse response)
    {
        // After an error Info keeps the values of the last good reply.
        if (response.GetError() is { } error)
        {
            Error.Dispatch(error);
            return;
        }

        // Info is changed in place and not replaced, and the signal follows only when all values
        // are set, so listeners read a complete summary.
        Info.has_just_completed_challenge = Reader.Bool(response.Data, "has_just_completed_challenge");
        Info.has_new_challenge = Reader.Bool(response.Data, "has_new_challenge");
        Info.num_available_challenges = Reader.Long(response.Data, "num_available_challenges");
        GetChallengeSummary.Dispatch();
    }
}

using Challenges.Models;
using Lumo.Signals;
using Models;

namespace Challenges.Controllers;

public interface IChallengeController
{
    /// <summary>A good "challenge_get" reply has replaced <see cref="Info"/>.</summary>
    Signal GetChallenge { get; }

    /// <summary>A fetch or an action failed. Only those listening hear of it.</summary>
    Signal<Error> Error { get; }

    ChallengeControllerInfo Info { get; }

    /// <summary>Without a uid the server picks the challenge to show first.</summary>
    void RequestChallenge(string? challengeUid = null);

    /// <summary>The server answers with the updated challenge as a "challenge_get" of its own.</summary>
    void Participate();

    void AcceptTerms(bool accepted);
}

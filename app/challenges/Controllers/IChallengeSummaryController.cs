using Challenges.Models;
using Lumo.Signals;
using Models;

namespace Challenges.Controllers;

public interface IChallengeSummaryController
{
    /// <summary>Also raised by a summary that the server sends along with another reply.</summary>
    Signal GetChallengeSummary { get; }

    Signal<Error> Error { get; }

    ChallengeSummaryInfo Info { get; }

    void RequestSummary();
}

/*
 * Declares one request for each thing that can be shared. The methods return nothing, and the
 * answer comes later through a signal.
 */
using Achievements.Models;
using Challenges.Models;
using Lumo.Collections;
using Lumo.Signals;
using Models;
using Social.Models.Share;
using Swap.Models;

namespace Social.Controllers;

/// <summary>Asks the server for share texts. Each request ends in one of the two signals.</summary>
public interface IShareController
{
    /// <summary>
    /// Neither signal names the request it answers, so a listener with several requests open cannot
    /// tell their answers apart.
    /// </summary>
    Signal<ShareConfig> ShareSignal { get; }
    Signal<Error> ErrorSignal { get; }

    void ConfigForAchievement(Achievement achievement);
    void ConfigForChallenge(Challenge challenge);
    void ConfigForGroup(Group group);
    void ConfigForSwapRequest(SwapRequest swapRequest);
    void ConfigForOpenPack(List<long> gained);
    void ConfigForSwap(List<long> given, List<long> gained);
    void ConfigForAlbumProgress();
    void ConfigForCollectorsTeam(string teamUid, string password);
    void ConfigForGame();
    void ConfigForPublicProfile(string id);
}

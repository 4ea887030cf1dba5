using Achievements.Models;
using Challenges.Models;
using Lumo.Collections;
using Models;
using Swap.Models;

namespace Social.Services.Share;

/// <summary>Has the server word a share and opens the share sheet with it. It blocks input and shows errors.</summary>
public interface ISharingService
{
    void ShareAchievement(Achievement achievement);
    void ShareChallenge(Challenge challenge);
    void ShareGroup(Group group);
    void ShareSwapRequest(SwapRequest swapRequest);
    void ShareOpenPack(List<long> gained);
    void ShareSwap(List<long> given, List<long> gained);
    void ShareAlbumProgress();
    void ShareCollectorsTeam(string teamUid, string password);
    void ShareGame();

    /// <param name="id">The referral token of the public profile.</param>
    void SharePublicProfile(string id);
}

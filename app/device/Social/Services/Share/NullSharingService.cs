/*
 * Accepts each share request and does nothing: input is not blocked, the server is not asked, and
 * no sheet or error appears. Callers get no sign of this, since the methods return nothing.
 */
using Achievements.Models;
using Challenges.Models;
using Lumo.Collections;
using Models;
using Swap.Models;

namespace Social.Services.Share;

public sealed class NullSharingService : ISharingService
{
    public void ShareAchievement(Achievement achievement) { }
    public void ShareChallenge(Challenge challenge) { }
    public void ShareGroup(Group group) { }
    public void ShareSwapRequest(SwapRequest swapRequest) { }
    public void ShareOpenPack(List<long> gained) { }
    public void ShareSwap(List<long> given, List<long> gained) { }
    public void ShareAlbumProgress() { }
    public void ShareCollectorsTeam(string teamUid, string password) { }
    public void ShareGame() { }
    public void SharePublicProfile(string id) { }
}

/*
 * Takes an address only for challenge terms and public profiles; for the other pages the
 * implementation has to find it.
 */
using Models;

namespace WebViews;

/// <summary>Opens the server's pages inside the game.</summary>
public interface IEntry
{
    void EnterChallengeTerms(string url);

    void EnterRankings();

    void EnterRules();

    void EnterTermsAndConditions();

    void EnterPrivacyTerms();

    void EnterPrizes();

    void EnterPublicProfile(UserInfo.PublicProfile profile);

    void EnterFaq();

    void EnterScanObjects();
}

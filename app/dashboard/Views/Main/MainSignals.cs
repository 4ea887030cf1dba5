/*
 * Gives the desk one shared set of signals, so that a click can be announced without knowing who
 * answers it. MainView dispatches those for things on the counter, and NavigationView those for
 * its bars and the more menu. Several are raised from both places, so a listener can't tell from
 * the signal which control was used.
 */
using Lumo.Signals;

namespace Scenes.Dashboard.Views;

/// <summary>What the desk's buttons ask for. Its mediator routes them.</summary>
public sealed class MainSignals
{
    public Signal NavSwapStack { get; } = new();
    /// <summary>
    /// Raised by the new-cards stack on the counter and by the bottom bar's stacks button alike.
    /// </summary>
    public Signal NavTempStack { get; } = new();
    public Signal NavAlbum { get; } = new();
    public Signal NavSwapRequests { get; } = new();
    public Signal NavSettings { get; } = new();
    public Signal NavRules { get; } = new();
    public Signal NavTerms { get; } = new();
    public Signal NavPrivacyTerms { get; } = new();
    public Signal NavAccessibility { get; } = new();
    public Signal NavTaveloStore { get; } = new();
    public Signal NavCollectionRewards { get; } = new();
    public Signal NavPrizes { get; } = new();
    public Signal NavCredits { get; } = new();
    public Signal NavCollectorsTeam { get; } = new();
    public Signal NavRanking { get; } = new();
    public Signal NavDownloadWallpaper { get; } = new();
    public Signal NavBuyPack { get; } = new();
    public Signal NavOpenPack { get; } = new();
    public Signal NavExecuteSwap { get; } = new();
    public Signal NavShareAlbumProgress { get; } = new();
    /// <summary>
    /// Raised by the cube's spot on the counter and also by the bottom bar's enter-code button.
    /// </summary>
    public Signal NavMagicCube { get; } = new();
    public Signal Scan { get; } = new();
    public Signal NavChallenges { get; } = new();
    public Signal DirectEnterCode { get; } = new();
    public Signal NavConnect { get; } = new();
    public Signal NavFaq { get; } = new();
    public Signal NavInvite { get; } = new();
    public Signal NavPublicProfile { get; } = new();
    public Signal NavAccountSettings { get; } = new();
    public Signal NavPrivacyCenter { get; } = new();
    public Signal NavRareItems { get; } = new();

    /// <summary>The desk has finished coming in.</summary>
    public Signal MainIsIn { get; } = new();
}

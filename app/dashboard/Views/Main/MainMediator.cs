/*
 * Connects what is clicked on the desk to what happens. Init registers the view's signals in three
 * groups and renders the features of the boot config; from then on each signal runs its own
 * handler. Several ways pass through GuestRestrictor, which receives the variant and the action to
 * run. The ways to the album and to direct code entry also set the view's TargetState before they
 * leave, and Deactivate resets it.
 */
using Account.Models;
using Controllers;
using Engine.Injection;
using Engine.Platform;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Sections;
using Models;
using Scenes.Dashboard.Services;
using Scenes.Dashboard.Services.Album;
using Services;
using Services.Consent;
using Social.Services.Share;
using Utils.Sound;

namespace Scenes.Dashboard.Views;

/// <summary>Routes the desk's signals to sections, features, web pages and notices.</summary>
public sealed class MainMediator : SectionMediator<MainView>
{
    [Inject] public IBootConfigController BootConfigController { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public WebViews.IEntry WebViewEntry { get; set; }
    [Inject] public IGuestRestrictor GuestRestrictor { get; set; }
    [Inject] public Challenges.IEntry ChallengesEntry { get; set; }
    [Inject] public Account.Controllers.ISessionController SessionController { get; set; }
    [Inject] public IGameConfigController GameConfigController { get; set; }
    [Inject] public PackController PackController { get; set; }
    [Inject] public IStackController StackController { get; set; }
    [Inject] public ISharingService SharingService { get; set; }
    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public ISoundManager SoundManager { get; set; }
    [Inject] public ConsentApplier ConsentApplier { get; set; }
    [Inject] public Views.UnlockSelect.IEntry UnlockSelect { get; set; }
    [Inject] public Views.VirtualMagicCube.IEntry MagicCubeEntry { get; set; }
    [Inject] public Views.BuyPack.IEntry BuyPack { get; set; }
    [Inject] public IAlbumService AlbumService { get; set; }
    [Inject] public Swap.Controllers.SwapController SwapController { get; set; }
    [Inject] public CollectorsTeam.IEntry CollectorsTeamEntry { get; set; }

    /// <summary>
    /// The signals belong to the view, so the routes can be registered only once the view exists.
    /// </summary>
    private MainSignals Signals => View.Signals;

    protected override void Init(object? data)
    {
        Permanent = true;
        routeCollection();
        routeSections();
        routePages();
        // The features are read here and not in Activate, so coming back to the desk does not
        // render them again.
        View.Render(BootConfigController.Config.features);
    }

    protected override void Activate()
    {
        // Undoes the activation from onAlbum whenever the desk comes back, so the book does not
        // stay up beside the desk's own album.
        AlbumService.Album.Deactivate();
        SoundManager.Ambient.Play(SoundManager.OrbelAmbientMusic);
    }

    /// <summary>
    /// A target state holds for one departure. Without the reset, going to Settings after a visit
    /// to the album would still count as leaving for the album.
    /// </summary>
    protected override void Deactivate() => View.TargetState = MainView.State.Standard;

    private static void browse(string url) => PlatformServices.Links.Open(url);

    /// <summary>
    /// Both stacks open the same section; the payload names the clicked stack first and the other
    /// one second.
    /// </summary>
    private void routeCollection() => Listeners
        .Register(Signals.NavSwapStack, () => Switcher.To("Stacks", new StacksPayload(StackType.Swap, StackType.Temp)))
        .Register(Signals.NavTempStack, () => Switcher.To("Stacks", new StacksPayload(StackType.Temp, StackType.Swap)))
        .Register(Signals.NavAlbum, onAlbum)
        .Register(Signals.NavSwapRequests, onSwapRequests)
        .Register(Signals.NavExecuteSwap, onExecuteSwap)
        .Register(Signals.NavOpenPack, onOpenPack);

    /// <summary>
    /// RestrictForGuests is handed the action instead of being asked first, so whether it runs is
    /// decided there. A new way that needs a member has to be wrapped likewise. NavBuyPack is not
    /// wrapped, since the store's entry stops guests itself.
    /// </summary>
    private void routeSections() => Listeners
        .Register(Signals.NavCollectionRewards, () => Switcher.To("CollectionRewards"))
        .Register(Signals.NavCredits, () => Switcher.To("Credits"))
        .Register(Signals.NavSettings, () => Switcher.To("Settings"))
        .Register(Signals.NavConnect, () => Switcher.To("StartConnect"))
        .Register(Signals.NavRareItems, () => Switcher.To("Overview"))
        .Register(Signals.NavCollectorsTeam, () => GuestRestrictor.RestrictForGuests(
            ConnectVariant.FromCollectorsTeam, CollectorsTeamEntry.EnterCollectorsTeam))
        .Register(Signals.NavChallenges, () => GuestRestrictor.RestrictForGuests(ConnectVariant.FromChallenges, ChallengesEntry.EnterOverview))
        .Register(Signals.NavMagicCube, () => GuestRestrictor.RestrictForGuests(ConnectVariant.FromCodes, UnlockSelect.EnterForEnterCode))
        .Register(Signals.Scan, UnlockSelect.EnterForScanObject)
        .Register(Signals.DirectEnterCode, () => GuestRestrictor.RestrictForGuests(ConnectVariant.FromCodes, onDirectEnterCode))
        .Register(Signals.NavBuyPack, BuyPack.EnterBuyPack)
        .Register(Signals.NavAccountSettings, () => Switcher.To("OrbelProfile"))
        .Register(Signals.NavPrivacyCenter, () => PlatformServices.Get<IConsentKit>().ShowSecondLayer(ConsentApplier.Apply));

    /// <summary>
    /// The addresses are read inside the lambdas, at the click and not at registration, so they
    /// follow the session, language and configuration of that moment. Reading them here once would
    /// keep whatever was there when the desk was set up.
    /// </summary>
    private void routePages() => Listeners
        .Register(Signals.NavRules, WebViewEntry.EnterRules)
        .Register(Signals.NavPrizes, WebViewEntry.EnterPrizes)
        .Register(Signals.NavFaq, WebViewEntry.EnterFaq)
        .Register(Signals.NavPublicProfile, onPublicProfile)
        .Register(Signals.NavInvite, SharingService.ShareGame)
        .Register(Signals.NavRanking, () => Notifier.ShowNotification("Website not yet available."))
        .Register(Signals.NavTerms, () => browse(SessionController.Current.WebViews.terms_url))
        .Register(Signals.NavPrivacyTerms, () => browse(SessionController.Current.WebViews.privacy_url))
        .Register(Signals.NavDownloadWallpaper, () => browse(SessionController.Current.WebViews.completed_album_url))
        .Register(Signals.NavAccessibility, () => browse(Babel.Get("url.accessibility_app")))
        .Register(Signals.NavTaveloStore, () => browse(GameConfigController.GameConfigInfo.tavelo_store_url));

    // The server always names the own public profile; a reply without one leaves nothing to open.
    private void onPublicProfile()
    {
        if (OwnUserInfoController.OwnUserInfo.public_profile is { } profile)
        {
            WebViewEntry.EnterPublicProfile(profile);
        }
    }

    private void onAlbum()
    {
        // Set before the switch, so that the view already knows where it is heading when the desk
        // starts to leave.
        View.TargetState = MainView.State.Album;
        // The book takes over the pose of the album tile, so the pose is read while the desk still
        // stands; after the switch the tile may be on its way out.
        AlbumService.Album.ActivateWithTweenTransformValues(VirtualAlbum.Album.AlbumView.PoseOfClosedBook(View.AlbumTile));
        Switcher.To("VirtualAlbum");
    }

    /// <summary>
    /// Runs behind the guest restriction in routeSections. The state is set here and not before
    /// that check, so a guest who is stopped leaves it at Standard.
    /// </summary>
    private void onDirectEnterCode()
    {
        View.TargetState = MainView.State.MagicCube;
        MagicCubeEntry.EnterForEnterCode();
    }

    /// <summary>
    /// Serves its own signal as well as onSwapRequests. The check is repeated because
    /// NavExecuteSwap comes here directly; without received swaps the click has no effect.
    /// </summary>
    private void onExecuteSwap()
    {
        if (SwapController.Info.HasReceivedSwaps)
        {
            Switcher.To("ExecuteSwap");
        }
    }

    // Swaps that wait are watched first.
    private void onSwapRequests()
    {
        // With a received swap, ExecuteSwap opens whatever the stack holds. With none received and
        // 5 in the swap stack, SwapRequests opens; with an empty stack there is nothing to offer,
        // and a notice says so.
        if (SwapController.Info.HasReceivedSwaps)
        {
            onExecuteSwap();
        }
        else if (StackController.Info.Swap.Size > 0)
        {
            Switcher.To("SwapRequests");
        }
        else
        {
            Notifier.ShowNotification(Babel.Get("stack.type.swap.needs_stickers_to_create_request"));
        }
    }

    private void onOpenPack()
    {
        // With no packs the section would have nothing to open, so the player stays on the desk
        // and gets a notice.
        if (PackController.Info.TotalAmount > 0)
        {
            Switcher.To("OpenPack", new OpenPackPayload());
        }
        else
        {
            Notifier.ShowNotification(Babel.Get("daily_packs.get_more_packs"));
        }
    }
}

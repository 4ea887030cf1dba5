/*
 * Connects the desk's bar buttons to MainSignals and supplies the more menu with its entries. Init
 * wires the clicks, adds the menu's view and fills it; MainView then calls Render with the feature
 * flags to caption the enter-code button. Menu rows dispatch signals from the same MainSignals, so
 * bars and menu reach their listeners by one route.
 */
using System.Linq;
using Controllers;
using Engine.Injection;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Models.Boot;
using Scenes.Dashboard.Views.Main.More;

namespace Scenes.Dashboard.Views.Main;

/// <summary>The desk's two bars of buttons, and the entries of its more menu.</summary>
public sealed class NavigationView : SubSectionView<NavigationMapping>
{
    /// <summary>
    /// Caption of the enter-code button when features.ios_review_info is set; PromoCodeKey is used
    /// otherwise.
    /// </summary>
    public const string GetPacksKey = "desk.packs.title_get_packs";
    public const string PromoCodeKey = "desk.packs.title_code";

    [Inject] public IBabel Babel { get; set; }
    [Inject] public IGameConfigController GameConfigController { get; set; }
    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public MainSignals Signals { get; set; }

    public override void Init()
    {
        UIHelper.DetectClick(ui.Scan, Signals.Scan.Dispatch);
        UIHelper.DetectClick(ui.Stacks, Signals.NavTempStack.Dispatch);
        UIHelper.DetectClick(ui.Album, Signals.NavAlbum.Dispatch);
        // Entering a code leads to the magic cube, so this shares the signal of the cube's spot on
        // the counter.
        UIHelper.DetectClick(ui.EnterCode, Signals.NavMagicCube.Dispatch);
        UIHelper.DetectClick(ui.OpenPack, Signals.NavOpenPack.Dispatch);
        UIHelper.DetectClick(ui.BuyPack, Signals.NavBuyPack.Dispatch);
        UIHelper.DetectClick(ui.Challenges, Signals.NavChallenges.Dispatch);
        UIHelper.DetectClick(ui.SwapArea, Signals.NavSwapRequests.Dispatch);
        UIHelper.DetectClick(ui.CollectorsTeam, Signals.NavCollectorsTeam.Dispatch);
        UIHelper.DetectClick(ui.RareItems, Signals.NavRareItems.Dispatch);

        var moreMenuView = ui.MoreMenu.AddView<MoreMenuView>();
        // Goes through the menu's own signal instead of calling Show, so that MoreMenuMediator
        // also records the menu as open.
        UIHelper.DetectClick(ui.More, moreMenuView.OpenMoreMenuSignal.Dispatch);
        // Labels, guest status and config are read once, at this point, so all three have to be
        // loaded before Init.
        moreMenuView.Fill(buildMenuEntries());
    }

    /// <summary>
    /// With no label, the assignment is skipped and the text isn't looked up either.
    /// </summary>
    public void Render(FeaturesConfig features) =>
        ui.EnterCodeLabel?.Text = Babel.Get(features.ios_review_info ? GetPacksKey : PromoCodeKey);

    private List<MoreMenuEntry> buildMenuEntries()
    {
        var (config, isGuest) = (GameConfigController.GameConfigInfo, OwnUserInfoController.OwnUserInfo.guest);
        // Array order is menu order, and null marks an entry that doesn't apply. Ten entries are
        // unconditional: a guest without prizes or store gets 11, a registered user with both gets
        // 12.
        MoreMenuEntry?[] entries =
        [
            entry("welcome.btn_public_profile", "account-circle", Signals.NavPublicProfile),
            entry("welcome.btn_collection_rewards", "medal", Signals.NavCollectionRewards),
            config.HasPrizes ? entry("welcome.btn_prizes", "gift", Signals.NavPrizes) : null,
            entry("welcome.btn_rules", "whistle", Signals.NavRules),
            entry(isGuest ? "welcome.btn_share_game" : "welcome.btn_invite", "share-variant", Signals.NavInvite),
            entry("welcome.btn_settings", "cog", Signals.NavSettings),
            entry("welcome.btn_faq", "help", Signals.NavFaq),
            isGuest ? entry("welcome.btn_connect", "account-plus", Signals.NavConnect) : null,
            config.HasTaveloStoreUrl ? entry("welcome.btn_tavelo_store", "shopping", Signals.NavTaveloStore) : null,
            entry("welcome.btn_terms", "file-document", Signals.NavTerms),
            entry("welcome.btn_privacy", "shield-lock", Signals.NavPrivacyTerms),
            entry("welcome.btn_accessibility", "human", Signals.NavAccessibility),
            entry("welcome.btn_credits", "heart", Signals.NavCredits),
        ];
        // OfType passes over nulls, so the rows close up without gaps.
        return [.. entries.OfType<MoreMenuEntry>()];
    }

    /// <summary>
    /// Translates the key here, so the row receives finished text; the icon stays a name that
    /// MoreMenuItemView looks up.
    /// </summary>
    private MoreMenuEntry entry(string key, string icon, Signal signal) => new(Babel.Get(key), icon, signal.Dispatch);
}

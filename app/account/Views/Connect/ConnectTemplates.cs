using Account.Views.Shared;
using Engine;
using Scenes.Shared;
using Theming;
using Tracking.Models;

namespace Account.Views.Connect;

/// <summary>The invitation to connect an account, pictured and worded for what the guest was about to do.</summary>
internal static class ConnectTemplates
{
    [ResourcePath("Account/Section - Connect")]
    public static SceneObject Default() => connect("default", Palette.Berry, AccountKit.Pass(860));

    [ResourcePath("Account/Section - Connect from Challenges")]
    public static SceneObject FromChallenges() => connect("challenges", Palette.Violet, StartupKit.Art("cup").Sized(600, 628));

    [ResourcePath("Account/Section - Connect from Codes")]
    public static SceneObject FromCodes() =>
        connect("codes", Palette.Teal, packs().At(0, 70).Holding(AccountKit.Art("ticket").Sized(520, 270).Turned(6).At(0, -260)));

    [ResourcePath("Account/Section - Connect from CollectorsTeam")]
    public static SceneObject FromCollectorsTeam() => connect("team", Palette.Green, AccountKit.Art("friends").Sized(620, 600));

    // The player did not ask for this one, so its way out is spelled out rather than left to a cross.
    [ResourcePath("Account/Section - Connect as Interstitial")]
    public static SceneObject AsInterstitial() => connect(
        "interstitial", Palette.Purple, packs().At(0, 140).Holding(Kit.AlbumCover(500).Turned(3).At(0, -260)), hasCross: false);

    private static SceneObject connect(string variant, Color color, ISceneElement illustration, bool hasCross = true) =>
        Kit.Section<ConnectMapping>(ui =>
        [
            ui.BgDecoAnimation = AccountKit.Festivities(),
            ui.Dialog = AccountKit.Feature(color, illustration, $"account.connect.{variant}.title",
                Kit.Body($"account.connect.{variant}.text"),
                AccountKit.Perks(ui.ContainedCodeHints),
                Kit.Row(
                    ui.RegisterButton = Kit.PrimaryButton("account.sign_up").Flexible(1.3f).Tracked(ClickEvent.ConnectRegister),
                    ui.LoginButton = Kit.Button("account.sign_in").Flexible().Tracked(ClickEvent.ConnectLogin)).Padded(0, 8),
                ui.GuestButton = Kit.LinkButton("account.connect.stay_guest"),
                ui.CloseButton = hasCross ? AccountKit.CloseButton() : null),
        ]);

    private static Transform packs() => Kit.Box(
        Kit.Pack(440).Turned(13).At(-120, 0),
        Kit.Pack(440, isPremium: true).Turned(-13).At(120, 0));
}

using Account.Views.Shared;
using Engine;
using Theming;

namespace Account.Views.OrbelSso;

internal static class OrbelTemplates
{
    [ResourcePath("Account/Section - OrbelSso")]
    public static SceneObject SignOn() => Kit.Section<OrbelSsoMapping>(ui => [dialog(ui, "account.orbel.sso")]);

    [ResourcePath("Account/Section - OrbelProfile")]
    public static SceneObject Profile() => Kit.Section<OrbelProfileMapping>(ui => [dialog(ui, "account.orbel.profile")]);

    private static CanvasGroup dialog(OrbelSsoMapping ui, string texts) => ui.Dialog = AccountKit.Feature(
        Palette.Teal, AccountKit.Art("orbel").Sized(480, 600), $"{texts}.title",
        Kit.Body($"{texts}.text"),
        ui.ContinueButton = Kit.PrimaryButton("account.orbel.continue", "arrow-right-bold").Tall(120),
        Kit.Divider(),
        ui.OrbelInterstitial = privacy(),
        ui.CloseButton = AccountKit.CloseButton());

    private static OrbelInterstitialMapping privacy() => Kit.Part<OrbelInterstitialMapping>(ui =>
    [
        Kit.Caption("account.orbel.privacy").Centered(),
        Kit.Row(
            ui.TaveloPrivacyButton = Kit.LinkButton("account.orbel.tavelo_privacy"),
            ui.OrbelPrivacyButton = Kit.LinkButton("account.orbel.orbel_privacy")),
    ]).Having(new VerticalGroup { Spacing = 8, ExpandsWidth = true });
}

/*
 * Builds the settings section and fills its mapping in the same pass. Build lays out the game
 * topics in one column and the account and privacy topics in another, each made by topic. The
 * assignments inside the expressions both create a control and record it in the mapping; a control
 * added without one would leave its field null for SettingsView.Init.
 */
using Engine;
using Theming;

namespace Scenes.Dashboard.Views;

internal static class SettingsTemplate
{
    private const float Width = 1560;

    [ResourcePath("Scenes/Dashboard/Section - Settings")]
    public static SceneObject Build() => Kit.Section<SettingsMapping>(ui =>
    [
        ui.BgDecoAnim = RisingDialogTemplate.Decorations(),
        ui.Dialog = Kit.Dialog("welcome.btn_settings",
            Kit.Row(64, game(ui).Flexible(), Kit.Column(44, account(ui), privacy(ui)).Flexible()).Gathered(ChildAlignment.TopCenter),
            ui.CloseButton = Kit.CloseButton()).Wide(Width),
    ]);

    private static VerticalGroup game(SettingsMapping ui) => Kit.Column(44,
        topic("translate", "settings.language", languageBox(ui)),
        topic("music", "settings.sound.title", ui.Sound = Kit.Part<SoundMapping>(sound =>
            [sound.AmbientToggle = Kit.Switch(Kit.Body("settings.sound.ambient")).Hugging(false, false).Filling()]).Tall(72)),
        topic("cloud-download", "settings.assets_reset.title",
            Kit.Body("settings.assets_reset.text"),
            ui.ResetAssetsButtons = Kit.Button("settings.assets_reset.button", "refresh")));

    /// <summary>
    /// The same label instance goes into the picker field and into the select box on the field's
    /// owner, so the text that the box writes appears in the field.
    /// </summary>
    private static LumoSelectBox languageBox(SettingsMapping ui)
    {
        var label = Kit.Body().OneLine().Flexible();
        return ui.LanguageSelectBox = Kit.PickerField(label).Owner.Add(new LumoSelectBox { Label = label });
    }

    /// <summary>
    /// Both account variants are built, and SettingsView.Init then activates just one. The holders
    /// are the owners of the columns because it is the whole scene object that gets switched on or
    /// off.
    /// </summary>
    private static VerticalGroup account(SettingsMapping ui) => topic("account", "settings.account.title",
        ui.ShowUsernameInfoHolder = Kit.Column(20,
            Kit.Column(4, Kit.Caption("settings.account.signed_in_as"), ui.UsernameLabel = Kit.Heading().Left().OneLine()),
            ui.ShowOrbelAccountButton = Kit.Button("settings.account.orbel", "card-account-details"),
            ui.LogoutButton = Kit.Button(ButtonStyle.Berry, "settings.btn_logout", "logout")).Owner,
        ui.ShowGuestLogoutHolder = Kit.Column(20,
            Kit.Body("settings.account.guest_text"),
            ui.CompleteAccountButton = Kit.PrimaryButton("settings.account.complete", "account-plus"),
            ui.GuestLogoutButton = Kit.Button(ButtonStyle.Berry, "settings.btn_logout", "logout")).Owner);

    private static VerticalGroup privacy(SettingsMapping ui) => topic("shield-lock", "settings.privacy.title",
        ui.PreferencesButton = Kit.Button("settings.privacy.preferences"),
        ui.PrivacyCenterHolder = Kit.Column(ui.PrivacyCenterButton = Kit.Button("settings.privacy.center")).Owner);

    /// <summary>
    /// Puts a row with the icon on a gold disc and the heading first, then the given content below
    /// it in the same column.
    /// </summary>
    private static VerticalGroup topic(string icon, string titleKey, params ISceneElement[] content) => Kit.Column(20,
        Kit.Row(20, Kit.Disc(Palette.Gold, 68).Holding(Kit.Icon(icon, Palette.Ink, 42)), Kit.Heading(titleKey).Left().Flexible()))
        .Holding(content);
}

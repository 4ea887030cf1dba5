/*
 * Holds the references to the settings controls, which SettingsTemplate assigns while it builds
 * them and SettingsView listens to and fills; the sound controls sit in a mapping of their own.
 */
using Engine;

namespace Scenes.Dashboard.Views;

public sealed class SettingsMapping : RisingDialogMapping
{
    public LumoSelectBox LanguageSelectBox;
    public SoundMapping Sound;
    public Button ResetAssetsButtons;
    public Button LogoutButton;
    public Button GuestLogoutButton;
    public Button PreferencesButton;
    public SceneObject PrivacyCenterHolder;
    public Button PrivacyCenterButton;
    public SceneObject ShowUsernameInfoHolder;
    public SceneObject ShowGuestLogoutHolder;
    public Button ShowOrbelAccountButton;
    public Button CompleteAccountButton;
    public Label UsernameLabel;
}

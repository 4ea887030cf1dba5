/*
 * Turns the controls of the settings dialog into signals for SettingsMediator and shows the state
 * of the user. Init wires the buttons, adds the sound view and picks the account variant, while
 * the mediator calls FillLanguages with the locales on offer. Resetting the assets is confirmed
 * here, before its signal goes out.
 */
using System;
using System.Globalization;
using System.Linq;
using Controllers;
using Engine.Injection;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views;

public sealed class SettingsView : RisingDialogView<SettingsMapping>
{
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }

    public Signal<Locale> LanguageSelectSignal { get; } = new();
    public Signal ReloadAssetsSignal { get; } = new();
    public Signal LogoutSignal { get; } = new();
    public Signal PreferencesSignal { get; } = new();
    public Signal PrivacySignal { get; } = new();
    public Signal OpenOrbelAccountSignal { get; } = new();
    public Signal CompleteAccountSignal { get; } = new();

    public override void Init()
    {
        // The base call comes first because it wires the close button and creates the decorations
        // that the inherited transitions need.
        base.Init();
        UIHelper.DetectClick(ui.ResetAssetsButtons, askForReset);
        UIHelper.DetectClick(ui.LogoutButton, LogoutSignal.Dispatch);
        UIHelper.DetectClick(ui.GuestLogoutButton, LogoutSignal.Dispatch);
        UIHelper.DetectClick(ui.CompleteAccountButton, CompleteAccountSignal.Dispatch);
        UIHelper.DetectClick(ui.PreferencesButton, PreferencesSignal.Dispatch);
        UIHelper.DetectClick(ui.PrivacyCenterButton, PrivacySignal.Dispatch);
        UIHelper.DetectClick(ui.ShowOrbelAccountButton, OpenOrbelAccountSignal.Dispatch);
        // The box hands back the key of the chosen entry as a plain object; the cast holds because
        // FillLanguages uses nothing but Locale keys.
        ui.LanguageSelectBox.ChangeSignal.AddListener(locale => LanguageSelectSignal.Dispatch((Locale)locale));
        ui.Sound.AddView<SoundView>();

        // Read once, so a change of the account while the dialog is open does not switch the two
        // holders.
        var user = OwnUserInfoController.OwnUserInfo;
        ui.UsernameLabel.Text = user.guest ? "" : user.label;
        ui.ShowUsernameInfoHolder.IsActive = !user.guest;
        ui.ShowGuestLogoutHolder.IsActive = user.guest;
        ui.PrivacyCenterHolder.IsActive = true;
    }

    /// <summary>
    /// Sorting with the invariant culture gives the same order whatever language is current. A
    /// locale that came twice would simply overwrite its own entry.
    /// </summary>
    public void FillLanguages(List<Locale> locales, Locale current)
    {
        var entries = new LumoSelectBox.EntryList();
        foreach (var locale in locales.OrderBy(nativeName, StringComparer.InvariantCulture))
        {
            entries[locale] = nativeName(locale);
        }

        ui.LanguageSelectBox.Init(entries, current);
    }

    // "en-US" is shown as plain English; only a locale that is a variant itself names its country.
    private static string nativeName(Locale locale)
    {
        // A neutral culture such as "de" is taken as it is, because its parent is the invariant
        // culture, whose name does not tell the language.
        var culture = CultureInfo.GetCultureInfo(locale.CultureValue);
        return (culture.IsNeutralCulture || locale.ShouldAssumeSpecialVariant ? culture : culture.Parent).NativeName;
    }

    private void askForReset() => Notifier.ShowQuestion(
        Babel.Get("settings.assets_reset.question.title", "name", Name),
        Babel.Get("settings.assets_reset.question.yes"),
        Babel.Get("settings.assets_reset.question.no"),
        ReloadAssetsSignal.Dispatch);
}

/*
 * Connects the settings section with the services behind it. Init fills the language box and
 * registers a handler for each signal of SettingsView; a handler either switches to another
 * section or calls a service.
 */
using System.Linq;
using Assets.Services;
using Controllers;
using Engine.Injection;
using Engine.Platform;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Sections;
using Scenes.Dashboard.Services;
using Services;
using Services.Consent;
using Tracking.Signals;

namespace Scenes.Dashboard.Views;

public sealed class SettingsMediator : SectionMediator<SettingsView>
{
    [Inject] public IAssetManager AssetManager { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public IBootConfigController BootConfigController { get; set; }
    [Inject] public IGuestRestrictor GuestRestrictor { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public ILocaleChanger LocaleChanger { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public Account.Controllers.ISessionController SessionController { get; set; }
    [Inject] public ITextureManager TextureManager { get; set; }
    [Inject] public ITracker Tracker { get; set; }
    [Inject] public ConsentApplier ConsentApplier { get; set; }

    protected override void Init(object? data)
    {
        View.FillLanguages(availableLocales(), Babel.CurrentLocale);
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.LanguageSelectSignal, onLanguageSelect)
            .Register(View.ReloadAssetsSignal, onReloadAssets)
            .Register(View.PreferencesSignal, () => Switcher.To("OptinsManage"))
            .Register(View.PrivacySignal, () => PlatformServices.Get<IConsentKit>().ShowSecondLayer(ConsentApplier.Apply))
            .Register(View.LogoutSignal, onLogout)
            .Register(View.OpenOrbelAccountSignal, () => Switcher.To("OrbelProfile"))
            .Register(View.CompleteAccountSignal, () => Switcher.To("StartConnect"));
    }

    /// <summary>
    /// Several configured locales can map to the same Locale, so Distinct keeps it from being
    /// listed twice. A configuration without locales yields just the fallback, so the language box
    /// has at least one entry.
    /// </summary>
    private List<Locale> availableLocales() =>
        [.. BootConfigController.Config.locales.available.Select(Mapping.FromLumo).Distinct().DefaultIfEmpty(Mapping.FallbackLocale)];

    private void onLanguageSelect(Locale locale)
    {
        LocaleChanger.ChangeLocale(locale);
        Tracker.LanguageChange();
    }

    /// <summary>
    /// Both managers are emptied before the download level loads; the other way round, the loading
    /// could still pick up the old assets.
    /// </summary>
    private void onReloadAssets()
    {
        AssetManager.RemoveAll();
        TextureManager.Clear();
        LevelLoader.LoadDownload();
    }

    private void onLogout()
    {
        // Both logout buttons of the view end here through one signal. A full account logs out at
        // once, while a guest has to confirm first, with the logout handed to the question as its
        // callback.
        if (!GuestRestrictor.IsGuest)
        {
            SessionController.Logout();
            return;
        }

        Notifier.ShowQuestion(
            Babel.Get("settings.account.guest_logout_confirm"),
            Babel.Get("settings.btn_logout"),
            Babel.Get("general.abort"),
            SessionController.Logout);
    }
}

/*
 * Decides the first step after launch from the state of the consent platform. Execute starts the
 * platform, and one of two callbacks continues: onReady applies known consents and loads the main
 * level or opens the privacy section, and onFailure loads the main level.
 */
using Controllers;
using Engine.Injection;
using Engine.Platform;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Remote;
using Lumo.Sections;
using Services;
using Services.Consent;

namespace Scenes.Initial.Commands;

/// <summary>Applies the stored consent and moves on, or shows the privacy section to collect it.</summary>
public sealed class AppStartCommand : Command
{
    private readonly Logger _logger = new(nameof(AppStartCommand));

    [Inject] public IBootConfigController BootConfigController { get; set; }
    [Inject] public ILocaleInitializer LocaleInitializer { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public ConsentApplier ConsentApplier { get; set; }

    public override void Execute()
    {
        // Keeps the command alive while the platform answers; both callbacks release it.
        Retain();
        PlatformServices.Get<IConsentKit>().Initialize(onReady, onFailure);
    }

    private void onReady(ConsentStatus status)
    {
        Release();
        _logger.Log(() => $"Consent platform initialised, should collect consent: {status.ShouldCollectConsent}");
        if (status.ShouldCollectConsent)
        {
            // The locale has to be set before the switch, so that the privacy section finds its
            // language.
            prepareLocales();
            Switcher.To("InitialPrivacy");
        }
        else
        {
            ConsentApplier.Apply(status.Consents);
            LevelLoader.LoadMain();
        }
    }

    /// <summary>
    /// No consents are applied on this path; the error is logged and the start goes on.
    /// </summary>
    private void onFailure(string error)
    {
        _logger.Error("Consent platform failed to initialise:", error);
        Release();
        LevelLoader.LoadMain();
    }

    private void prepareLocales()
    {
        // Puts the built-in locales into the boot configuration in the shape of a server answer,
        // before InitLocale chooses by device language.
        var locales = new ApiObject { ["available"] = new List<object?>(AppConfig.I18n.InitialLocales) };
        BootConfigController.Config.Update(new ApiObject { ["locales"] = locales });
        LocaleInitializer.InitLocale(PlatformServices.Device.Language);
    }
}

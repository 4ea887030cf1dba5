/*
 * Turns the device's language into a locale, checks it against the configuration's list and hands
 * Babel the result, unless the settings hold a choice.
 */
using Engine.Injection;
using Engine.Platform;
using Lumo.I18n;
using Models;
using Models.Boot;

namespace Services.I18n;

public sealed class LocaleInitializer : ILocaleInitializer
{
    [Inject] public AppSettings Settings { get; set; }
    [Inject] public Config Config { get; set; }
    [Inject] public IBabel Babel { get; set; }

    public void InitLocale(SystemLanguage systemLanguage)
    {
        var system = Mapping.FromSystemLanguage(systemLanguage).LumoValue;
        var unlessSaved = Config.locales.IsLocaleAvailable(system) ? system : AppConfig.I18n.DefaultLocale;
        // The availability test applies to the system's locale; a saved one that is not null is
        // taken as it is.
        Babel.SetLocaleFromLumo(Settings.locale ?? unlessSaved);
    }
}

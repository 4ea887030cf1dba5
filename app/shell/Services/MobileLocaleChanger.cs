/*
 * Saves the chosen locale, switches Babel to it and loads the sign-in scene.
 */
using Engine.Injection;
using Lumo.I18n;
using Models;

namespace Services;

public sealed class MobileLocaleChanger : ILocaleChanger
{
    [Inject] public IBabel Babel { get; set; }
    [Inject] public AppSettings Settings { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }

    public void ChangeLocale(Locale locale)
    {
        Settings.locale = locale.LumoValue;
        Settings.Save();
        Babel.SetLocaleFromLumo(locale.LumoValue);
        // Comes last, so the scene loads with the new locale already set.
        LevelLoader.LoadSignin();
    }
}

using Lumo.I18n;

namespace Services;

public interface ILocaleChanger
{
    /// <summary>Saves the player's choice and starts over at the sign-in, so that texts and requests follow it.</summary>
    void ChangeLocale(Locale locale);
}

using System.Globalization;

namespace Lumo.I18n;

/// <summary>Formats numbers and dates in a locale's culture; in the invariant one until a locale is set.</summary>
public class Localizer
{
    private CultureInfo _culture = CultureInfo.InvariantCulture;

    public void ChangeLocale(Locale locale) => _culture = CultureInfo.GetCultureInfo(locale.CultureValue);

    public string Localize(object value) => string.Format(_culture, "{0}", value);

    public string Localize(object value, string option) => string.Format(_culture, "{0:" + option + "}", value);

    public string GetMonthName(int month) => _culture.DateTimeFormat.GetMonthName(month);
}

using Lumo.Collections;
using Lumo.I18n.Backends;

namespace Lumo.I18n;

/// <summary>The translation service. Keys are dotted paths, such as "general.yes".</summary>
public interface IBabel
{
    /// <summary>Accepts only rows of <see cref="Mapping.KnownLocales"/>.</summary>
    Locale CurrentLocale { get; set; }

    IBackend Backend { get; set; }

    void SetLocaleFromLumo(string code);

    bool Has(string key);

    string Get(string key);

    /// <summary>Fills the placeholders from pairs of name and value.</summary>
    string Get(string key, params object?[] args);

    string Get(string key, Dictionary<string, string> args);

    string GetMonthName(int month);

    string Localize(object value);

    /// <summary>The option is a format such as "N0".</summary>
    string Localize(object value, string option);
}

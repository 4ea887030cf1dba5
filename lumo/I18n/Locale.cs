using Engine.Platform;

namespace Lumo.I18n;

/// <summary>One row of the locale table. Rows are compared by identity.</summary>
public class Locale(SystemLanguage systemLanguage, string culture, string code)
{
    public SystemLanguage SystemLanguageValue { get; } = systemLanguage;

    /// <summary>The culture that formats numbers and dates, such as "de-DE".</summary>
    public string CultureValue { get; } = culture;

    /// <summary>The code that prefixes text keys, names text files and goes to the server, such as "de".</summary>
    public string LumoValue { get; } = code;

    public string Iso2 => CultureValue.Split('-')[0];

    public bool ShouldAssumeSpecialVariant => LumoValue.Contains('-');

    public override string ToString() => LumoValue;
}

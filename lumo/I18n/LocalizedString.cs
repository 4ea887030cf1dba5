using Lumo.Collections;

namespace Lumo.I18n;

/// <summary>A text that comes with its translations, by locale code. Its text form is the English one.</summary>
public class LocalizedString(Dictionary<string, string> source)
{
    public LocalizedString() : this([])
    {
    }

    public Dictionary<string, string> Source { get; set; } = source;

    public string ForLocale(Locale locale) => Source.Get(locale.LumoValue) ?? ToString();

    public override string ToString() => Source.Get(Mapping.FallbackLocale.LumoValue) ?? "";
}

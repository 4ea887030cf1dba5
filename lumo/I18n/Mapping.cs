/*
 * Holds the supported locales in one ordered list and finds rows in it by system language, culture
 * or text code. The order of the rows matters, because several share a language or a code and each
 * look-up takes the earliest: moving a row can change which locale a player gets. Since locales
 * are compared by identity, callers should pass on the objects found here and not build equal
 * ones.
 */
using Engine.Platform;
using Lumo.Collections;

namespace Lumo.I18n;

/// <summary>The locale table. A look-up gives the first row that matches, else English.</summary>
public static class Mapping
{
    // The codes are the server's, and not all are ISO: Korean is "kr", Slovenian "si" and Ukrainian "ua".
    public static List<Locale> KnownLocales { get; } =
    [
        new(SystemLanguage.English, "en-US", "en"),
        new(SystemLanguage.Afrikaans, "af-ZA", "af"),
        new(SystemLanguage.Arabic, "ar-AE", "ar"),
        new(SystemLanguage.Belarusian, "be-BY", "be"),
        new(SystemLanguage.Bulgarian, "bg-BG", "bg"),
        new(SystemLanguage.Chinese, "zh-CN", "zh"),
        new(SystemLanguage.Czech, "cs-CZ", "cs"),
        new(SystemLanguage.Danish, "da-DK", "da"),
        new(SystemLanguage.Dutch, "nl-NL", "nl"),
        new(SystemLanguage.Estonian, "et-EE", "et"),
        new(SystemLanguage.Faroese, "fo-FO", "fo"),
        new(SystemLanguage.Finnish, "fi-FI", "fi"),
        new(SystemLanguage.French, "fr-FR", "fr"),
        new(SystemLanguage.German, "de-DE", "de"),
        new(SystemLanguage.Greek, "el-GR", "el"),
        new(SystemLanguage.Hebrew, "he-IL", "he"),
        new(SystemLanguage.Hungarian, "hu-HU", "hu"),
        new(SystemLanguage.Icelandic, "is-IS", "is"),
        new(SystemLanguage.Indonesian, "id-ID", "id"),
        new(SystemLanguage.Italian, "it-IT", "it"),
        new(SystemLanguage.Japanese, "ja-JP", "ja"),
        new(SystemLanguage.Korean, "ko-KR", "kr"),
        new(SystemLanguage.Latvian, "lv-LV", "lv"),
        new(SystemLanguage.Lithuanian, "lt-LT", "lt"),
        new(SystemLanguage.Norwegian, "nb-NO", "no"),
        new(SystemLanguage.Polish, "pl-PL", "pl"),
        new(SystemLanguage.Portuguese, "pt-PT", "pt"),
        new(SystemLanguage.Portuguese, "pt-BR", "pt-BR"),
        new(SystemLanguage.Romanian, "ro-RO", "ro"),
        new(SystemLanguage.Russian, "ru-RU", "ru"),
        new(SystemLanguage.SerboCroatian, "hr-HR", "hr"),
        new(SystemLanguage.Slovak, "sk-SK", "sk"),
        new(SystemLanguage.Slovenian, "sl-SI", "si"),
        new(SystemLanguage.Spanish, "es-ES", "es"),
        new(SystemLanguage.Swedish, "sv-SE", "sv"),
        new(SystemLanguage.Thai, "th-TH", "th"),
        new(SystemLanguage.Turkish, "tr-TR", "tr"),
        new(SystemLanguage.Ukrainian, "uk-UA", "ua"),
        new(SystemLanguage.Vietnamese, "vi-VN", "vi"),
        new(SystemLanguage.Basque, "eu-ES", "es"),
        new(SystemLanguage.Catalan, "ca-ES", "es"),
        new(SystemLanguage.Hungarian, "hu-HU", "hu"),
        new(SystemLanguage.Unrecognised, "en-US", "en"),
    ];

    /// <summary>
    /// The first row must stay English: the look-ups end here, and LocalizedString takes its
    /// default text by this row's code.
    /// </summary>
    public static Locale FallbackLocale => KnownLocales[0];

    /// <summary>
    /// Portuguese has two rows, and pt-PT comes first, so pt-BR is reached only by culture or code.
    /// Unrecognised has its own row, which is a different object from FallbackLocale although its
    /// culture and code are the same.
    /// </summary>
    public static Locale FromSystemLanguage(SystemLanguage language) =>
        KnownLocales.Find(locale => locale.SystemLanguageValue == language) ?? FallbackLocale;

    /// <summary>
    /// The match is exact and case-sensitive: "de-DE" finds German, while "de", "de-AT" and null
    /// give English.
    /// </summary>
    public static Locale FromCulture(string? culture) =>
        KnownLocales.Find(locale => locale.CultureValue == culture) ?? FallbackLocale;

    /// <summary>
    /// The code "es" also stands in the Basque and Catalan rows, but Spanish comes earlier and
    /// wins. Those two therefore use the Spanish texts with their own culture's formats, and cannot
    /// be found again from their code.
    /// </summary>
    public static Locale FromLumo(string? code) => KnownLocales.Find(locale => locale.LumoValue == code) ?? FallbackLocale;
}

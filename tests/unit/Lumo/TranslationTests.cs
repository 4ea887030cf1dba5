/*
 * Runs the translation code on small locale files written to a temporary package folder. The
 * constructor provides that folder as the text resources and builds a Babel over a static backend
 * with a missing-key backend behind it; the tests then switch locale and look at texts, formats,
 * warnings and a localized label. Placeholder filling and the locale table are checked on their
 * own.
 */
using System.Globalization;
using Desktop.Services;
using Engine;
using Engine.Platform;
using Lumo.I18n;
using Lumo.I18n.Backends;
using Lumo.I18n.Behaviours;

namespace UnitTests.LumoTests;

public sealed class TranslationTests : EngineTest
{
    private readonly TempFolder _package = new();
    private readonly Babel _babel;

    public TranslationTests()
    {
        _package.Write("Locales/en.json", """{"en":{"general":{"yes":"Yes"}}}""");
        // The byte order mark in front must not stop the file from being read.
        _package.Write("Locales/de.json", "\uFEFF" + """{"de":{"general":{"yes":"Ja, %{name}"}}}""");
        // Valid JSON, but a bare string instead of a table, so it counts as unreadable.
        _package.Write("Locales/fr.json", "\"bare\"");
        PlatformServices.Provide<ITextResources>(new DesktopFiles("", _package.Root));
        _babel = new Babel(new ChainBackend(new StaticBackend(), new MissingBackend()));
    }

    [Fact]
    public void Texts_and_formats_follow_the_locale_but_only_one_from_the_table()
    {
        Assert.Equal("Yes", _babel.Get("general.yes"));

        _babel.SetLocaleFromLumo("de");
        // A hand-made Locale is refused with a log line, even though its codes are real; texts,
        // number format and month name all stay German.
        _babel.CurrentLocale = new Locale(SystemLanguage.English, "en-US", "en");

        Assert.Equal("Ja, Ada", _babel.Get("general.yes", "name", "Ada"));
        Assert.Equal(("1.234", "März"), (_babel.Localize(1234, "N0"), _babel.GetMonthName(3)));
        Assert.StartsWith("[Babel] Halted to change locale to: en,", Assert.Single(LogLines));
    }

    [Theory]
    [InlineData("it", 1)]
    [InlineData("fr", 2)]
    public void A_missing_or_unreadable_file_shows_the_keys(string code, int warnings)
    {
        _babel.SetLocaleFromLumo(code);

        Assert.False(_babel.Has("general.yes"));
        Assert.Equal($"{code}.general.yes", _babel.Get("general.yes"));
        // Has does not log. Get warns of the missing key, and for "fr" the unusable file has
        // already caused one warning.
        Assert.Equal(warnings, LogLines.Count);
        Assert.Contains($"Missing key: {code}.general.yes", LogLines[^1]);
    }

    /// <summary>
    /// The later of two pairs with the same name wins, and a lone {a} is left as it is. Values go
    /// in literally: neither $0 nor an inserted placeholder is expanded. Names are case-sensitive,
    /// an unknown one comes out in angle brackets, and an odd number of arguments leaves the text
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData("%{a} {{a}} %{a}} {{a} {a}", "1 1 1 1 {a}", "a", 0, "a", 1)]
    [InlineData("%{a} %{A}", "$0 %{a} <A>", "a", "$0 %{a}")]
    [InlineData("%{a}", "%{a}", "a", 1, "odd")]
    public void Placeholders_are_filled_from_pairs(string raw, string expected, params object[] args) =>
        Assert.Equal(expected, Interpolator.Interpolate(raw, args));

    [Fact]
    public void The_first_matching_row_wins_and_every_row_names_a_real_culture()
    {
        // "ko" is not a code of the table and falls back to en-US; Korean goes by "kr".
        Assert.Equal(
            ["ko-KR", "en-US", "es-ES"], new[] { "kr", "ko", "es" }.ConvertAll(code => Mapping.FromLumo(code).CultureValue));
        Assert.Equal("pt", Mapping.FromSystemLanguage(SystemLanguage.Portuguese).LumoValue);
        Assert.Equal("es", Mapping.FromCulture("eu-ES").LumoValue);
        // Without predefinedOnly, some platforms accept well-formed but invented culture names,
        // and the check would prove little.
        Assert.All(Mapping.KnownLocales, locale => CultureInfo.GetCultureInfo(locale.CultureValue, predefinedOnly: true));
    }

    [Fact]
    public void A_label_is_filled_at_its_start_and_again_when_enabled_in_another_language()
    {
        TestContext.Start(context => context.InjectionBinder.BindValue<IBabel>(_babel));
        var label = new Label();
        // The node's name serves as the translation key.
        var node = new SceneObject("general.yes", label, new RichLabelLocalize { Format = "<b>{0}</b>!" });
        RunFrames();
        Assert.Equal("Yes!", label.PlainText);

        label.Text = "changed by its view";
        // Enabling again in the same language keeps the view's own text, and a language change
        // alone does nothing until the next enabling.
        node.IsActive = false;
        node.IsActive = true;
        _babel.SetLocaleFromLumo("de");
        Assert.Equal("changed by its view", label.Text);

        node.IsActive = false;
        node.IsActive = true;
        Assert.Equal("Ja, %{name}!", label.PlainText);
    }

    public override void Dispose()
    {
        _package.Dispose();
        base.Dispose();
    }
}

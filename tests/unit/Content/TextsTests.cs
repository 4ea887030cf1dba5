/*
 * Checks the text tables of the locales against each other, and the English one against the
 * content that needs texts. Only English is compared with groups, rules and statistics, because
 * the first test already makes the locales agree on their keys.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using static UnitTests.ContentTests.BuiltContent;

namespace UnitTests.ContentTests;

public class TextsTests
{
    private static readonly string[] Locales = ["de", "en", "es", "fr", "it", "pt-BR", "pt"];

    [Fact]
    public void NoLocaleLacksAKeyOrAPlaceholder()
    {
        var needs = Locales.ToDictionary(locale => locale, locale => KeysAndPlaceholders(Texts(locale)).ToHashSet());
        // The union over the locales is the measure, not English: a placeholder used in just one
        // translation is reported as a gap in each of the others.
        var all = needs.Values.SelectMany(need => need).ToHashSet();
        var gaps = Locales.SelectMany(locale => all.Except(needs[locale]).Select(gap => $"{locale} lacks {gap}")).ToList();
        Assert.True(gaps.Count == 0, string.Join('\n', gaps));
    }

    [Fact]
    public void EveryGroupRuleAndStatisticHasItsText()
    {
        var statistics =
            from sticker in Read("players.json").Items("stickers")
            from section in sticker.Items("stats")
            from pair in section.Items("pairs")
            select $"stats.player.{section.Text("category")}.{pair[0]}";
        string[] keys =
        [
            .. Groups.Select(group => $"teams.uid.group_{group.Text("uid")}.tooltip"),
            .. Catalogue.Items("golden_rules").Select(rule => "golden_sticker.description.slot" + rule.Text("rule")),
            .. statistics,
        ];
        Assert.Empty(keys.Except(Texts("en").Keys));
    }

    /// <summary>
    /// Both %{amount} and {{amount}} give "amount in key", so the two notations count as equal, and
    /// the set made by the caller drops repeats within a text.
    /// </summary>
    private static IEnumerable<string> KeysAndPlaceholders(Dictionary<string, string> texts) => texts.Keys.Concat(
        texts.SelectMany(text => Regex.Matches(text.Value, @"(?:%\{|\{\{)([^}]+)\}")
            .Select(match => $"{match.Groups[1]} in {text.Key}")));
}

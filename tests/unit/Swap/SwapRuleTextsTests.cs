using System.Linq;
using Engine;
using Lumo.UI;
using Swap.Views.RuleBasedSwapRequest;
using Theming;
using static UnitTests.ContentTests.BuiltContent;

namespace UnitTests.SwapTests;

/// <summary>The rules of a swap request in every language, as the editor lays them out.</summary>
public sealed class SwapRuleTextsTests : KitTest
{
    public static readonly TheoryData<string> Locales = ["de", "en", "es", "fr", "it", "pt-BR", "pt"];

    // A team's rule, with its flag and both counts beside it, keeps the type scale and stays within its row, however long the
    // team's name.
    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_teams_rule_fits_its_row_whole(string locale)
    {
        var texts = Texts(locale);
        var editor = RuleBasedSwapRequestTemplate.Build();
        Kit.Make(new Canvas()).Holding(editor.Transform);
        var demand = editor.Get<RuleBasedSwapRequestMapping>()!.Demand;
        var row = ViewHelper.AddChild(demand.SwapRulesHolder, demand.SwapRuleTemplate).Get<SwapRuleMapping>()!;
        (row.PictureHolder.IsActive, row.OwnedIndicator.IsActive, row.GoldenIndicator.IsActive) = (false, false, false);
        (row.StickerAmountLabel.Text, row.MissingAmountLabel.Text) = ("12", "12");

        // The teams and the tournament's own page, whose stickers can be swapped.
        var groups = Catalogue.Items("countries").Select(country => country.Text("uid")).Append("KTQ");
        foreach (var name in groups.Select(group => texts[$"teams.uid.group_{group}.tooltip"]))
        {
            row.RuleLabel.Text = texts["type.swap_rule.group_styled"].Replace("%{arg}", name);
            RunFrames(2);

            var what = $"\"{row.RuleLabel.PlainText}\" ({locale})";
            Assert.True(row.RuleLabel.ShownFontSize >= Theming.TextStyle.Body.Size, $"{what} shrinks to {row.RuleLabel.ShownFontSize}");
            Assert.True(row.RuleLabel.TextBounds.Height <= row.Owner.Transform.Size.Y - 20, $"{what} takes {row.RuleLabel.LineCount} lines");
        }
    }
}

/*
 * Checks two parts of the pack purchase screen by rendering values into views built on bare
 * mappings: the lines that describe a pack's contents, and the progress bar for points. Each test
 * adds the view to its mapping, calls Render and reads the mapping's objects back, so no purchase
 * or server is involved.
 */
using Engine;
using InAppPurchase.Models;
using Scenes.Dashboard.Views.BuyPack;
using Scenes.Dashboard.Views.BuyPack.Content;
using Scenes.Dashboard.Views.BuyPack.Rewards;
using Theming;
using UnitTests.LumoTests;

namespace UnitTests.PacksTests;

public sealed class BuyPackTests : UiTest
{
    [Theory]
    [InlineData("golden", 1, true, "buy_pack.description.content.golden_stickers.title_only_missing_1")]
    [InlineData("regular", 5, false, "buy_pack.description.content.regular_stickers.title")]
    [InlineData("group", 3, false, "buy_pack.description.content.stickers_from_group.QXB.title")]
    [InlineData("group", 1, true, "buy_pack.description.content.stickers_from_group.QXB.title_only_missing_1")]
    public void A_content_line_is_told_by_its_kind_its_amount_and_whether_it_brings_only_missing_stickers(
        string kind, long amount, bool onlyMissing, string titleKey)
    {
        // Only the expected key gets a text, so a view that picks another key cannot show the
        // sentence compared below.
        Texts[titleKey] = "%{amount} of them";
        var ui = Kit.Part<ContentMapping>(line => [line.TitleText = Kit.Heading(), line.InfoText = Kit.Body()]);
        ContentView view = kind switch
        {
            "golden" => ui.AddView<GoldenStickersView>(),
            "regular" => ui.AddView<RegularStickersView>(),
            _ => ui.AddView<GroupStickersView>(),
        };
        // The line starts hidden and appears only once something is rendered into it.
        Assert.False(ui.Owner.IsActive);

        view.Render(kind == "group" ? new GroupStickerSelection("QXB", amount, onlyMissing) : new StickerSelection(amount, onlyMissing));
        Assert.Equal((true, $"{amount} of them"), (ui.Owner.IsActive, ui.TitleText.Text));

        // An amount of zero hides the line again and empties its title. The group view also gets a
        // plain selection here, so it must cope with zero without a group.
        view.Render(new StickerSelection(0, onlyMissing));
        Assert.Equal((false, ""), (ui.Owner.IsActive, ui.TitleText.Text));
    }

    /// <summary>
    /// The step counts as reached at 20, yet the first marker stays until 21, when the final one
    /// takes over. At 25 the maximum is reached and the info goes.
    /// </summary>
    [Theory]
    [InlineData(19, false, false, true, false, true)]
    [InlineData(20, true, false, true, false, true)]
    [InlineData(21, true, false, false, true, true)]
    [InlineData(25, true, true, false, true, false)]
    public void The_points_fulfil_the_step_at_twenty_and_the_maximum_at_twenty_five(
        long points, bool step, bool max, bool firstMarker, bool finalMarker, bool info)
    {
        var ui = BuyRewardsTemplate.Build().BuyProgress;
        var view = ui.AddView<BuyProgressView>();
        view.Render(points);

        // Fulfilled and unfulfilled holders must be exact opposites, and the slider takes the
        // points themselves, not a fraction: 19 points give 19.
        Assert.Equal(
            (step, !step, max, !max, firstMarker, finalMarker, info, (float)points),
            (ui.StepPointsFulfilledHolders[0].IsActive, ui.StepPointsUnfulfilledHolders[0].IsActive,
                ui.MaxPointsFulfilledHolders[0].IsActive, ui.MaxPointsUnfulfilledHolders[0].IsActive,
                ui.FirstMarkerHolder.IsActive, ui.FinalMarkerHolder.IsActive, ui.PointsInfoHolder.IsActive,
                ui.PointsProgressSliders[0].Value));
    }
}

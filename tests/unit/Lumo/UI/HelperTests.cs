/*
 * Checks small UI helpers one at a time: countdown, flow layout, hex colours, dialog sizing, safe
 * area, pagination and user names. The tests share no state of their own; each builds what it
 * needs under Root, runs frames where a layout or a clock needs them, and compares the result with
 * values worked out by hand.
 */
using System;
using System.Linq;
using System.Numerics;
using Engine;
using Localizers;
using Lumo.Countdown;
using Lumo.Pagination;
using Lumo.UI;
using Lumo.UI.Layout;
using Lumo.UI.SafeArea;

namespace UnitTests.LumoTests;

public sealed class HelperTests : UiTest
{
    /// <summary>
    /// 3725 s is 1 h, 2 min and 5 s. Exactly 48 hours reads "2 days", and just over a second later
    /// the clock takes over with 47:59:59. After 3.1 s of 10 the remaining 6.9 s show as 7, and the
    /// display stops at zero.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, "00:00:00")]
    [InlineData(3725, 0, "01:02:05")]
    [InlineData(172_800, 0, "2 days")]
    [InlineData(172_800, 1.1f, "47:59:59")]
    [InlineData(10, 3.1f, "00:00:07")]
    [InlineData(10, 15, "00:00:00")]
    public void ACountdownShowsTheRealTimeLeft(long seconds, float wait, string expected)
    {
        Texts["general.countdown_days"] = "%{days} days";
        var (clock, days) = (Box(Root, "Clock", default), Box(Root, "Days", default));
        var ui = new CountdownMapping { CountdownHolder = clock, LongTimeHolder = days, SomeDaysLabel = days.Add<Label>() };
        (ui.HoursDecadesLabel, ui.HoursUnitsLabel, ui.HoursSeparator) = (Cell(), Cell(), Cell());
        (ui.MinutesDecadesLabel, ui.MinutesUnitsLabel, ui.SecondsSeparator) = (Cell(), Cell(), Cell());
        (ui.SecondsDecadesLabel, ui.SecondsUnitsLabel) = (Cell(), Cell());

        // With game time frozen, the countdown can only advance by real time.
        Clock.Scale = 0;
        Root.Add(ui).AddView<CountdownView>().StartCountdown(seconds);
        RunSeconds(wait);
        Assert.Equal(expected, string.Concat(ShownTexts));

        // Cells are added in the order of the calls, and the joined text depends on that order.
        // The separators keep the colon they are created with.
        Label Cell() => clock.Add(new Label { Text = ":" });
    }

    /// <summary>
    /// Padding leaves 280 of the 300 width, so two chips with a gap (210) fit and the third wraps.
    /// Centred, the first row starts at 10 + (280 - 210) / 2 = 45. With BottomLeft the incomplete
    /// row is the top one. Expanding gives (280 - 10) / 2 = 135 each, and 280 to a chip alone in
    /// its row.
    /// </summary>
    [Theory]
    [InlineData(ChildAlignment.TopLeft, false, "10,10,100 120,10,100 10,70,100")]
    [InlineData(ChildAlignment.TopCenter, false, "45,10,100 155,10,100 100,70,100")]
    [InlineData(ChildAlignment.MiddleRight, false, "80,45,100 190,45,100 190,105,100")]
    [InlineData(ChildAlignment.BottomLeft, false, "10,80,100 10,140,100 120,140,100")]
    [InlineData(ChildAlignment.TopLeft, true, "10,10,135 155,10,135 10,70,280")]
    public void AFlowWrapsItsChildrenIntoRows(ChildAlignment alignment, bool expands, string leftTopAndWidth)
    {
        var flow = new FlowLayoutGroup { Padding = new Padding(10), Spacing = 10, Alignment = alignment };
        flow.ChildForceExpandWidth = expands;
        var group = Box(Root, "Flow", new Rect(0, 0, 300, 200), flow);
        var chips = Array.ConvertAll(["a", "b", "c"], name => Box(group, name, default,
            new LayoutElement { PreferredWidth = 100, PreferredHeight = 50, FlexibleWidth = 1 }).Transform);
        RunFrames();
        // Y grows upwards in the transform, so the top edge is negated to read as a distance from
        // the top.
        var placed = chips.Select(chip => $"{chip.OffsetMin.X},{-chip.OffsetMax.Y},{chip.Size.X}");
        Assert.Equal(leftTopAndWidth, string.Join(' ', placed));
        Assert.Equal(130, flow.Measure(Axis.Vertical).Preferred);
    }

    [Fact]
    public void EveryColourChannelSurvivesItsHexText()
    {
        Assert.All(Enumerable.Range(0, 256).Select(value => $"{value:X2}00{255 - value:X2}"), hex =>
            Assert.Equal(hex, ColorHelper.EncodeAsHex(ColorHelper.DecodeFromHex(hex))));
        // Alpha is left out of the text, and 0.5 becomes 80 because 127.5 rounds up to 128.
        Assert.Equal("FF8000", ColorHelper.EncodeAsHex(new Color(1, 0.5f, 0, 0.2f)));
    }

    [Fact]
    public void ADialogFitsItsActiveRowsAFrameLater()
    {
        var dialog = Box(Root, "Dialog", new Rect(0, 0, 500, 10), new VerticalGroup { Spacing = 10, ControlsHeight = false });
        Array.ForEach([40, 50, 999, 60], height => Box(dialog, "Row", new Rect(0, 0, 10, height)).IsActive = height < 999);
        DialogHelper.Resize(dialog.Transform, 100, dialog.Require<VerticalGroup>());
        RunFrames();
        // The active rows give 40 + 50 + 60, two gaps add 20 and the extra is 100, which makes
        // 270. The inactive row adds neither its height nor a gap.
        Assert.Equal(new Vector2(500, 270), dialog.Transform.Size);
    }

    [Fact]
    public void OnlyTheChosenAnchorsFollowTheSafeArea()
    {
        var bar = Root.AddChild(FullScreen()).Transform;
        // On a 2560 by 1440 screen, 256 / 2560 gives 0.1 and (144 + 936) / 1440 gives 0.75. The
        // two anchors that were not chosen keep 0 and 1.
        new Adjustment { Target = bar, AnchorMinX = true, AnchorMaxY = true }.Apply(new Rect(256, 144, 2048, 936));
        Assert.Equal((new Vector2(0.1f, 0), new Vector2(1, 0.75f)), (bar.AnchorMin, bar.AnchorMax));
    }

    /// <summary>
    /// The start is an item index taken to the nearest page start: 2 lies midway between 0 and 4
    /// and goes to 4, 9 goes to 8, and -1 to the first page. No items, or a page size of 0, give an
    /// empty page without neighbours.
    /// </summary>
    [Theory]
    [InlineData(10, 4, -1, "0 1 2 3>")]
    [InlineData(10, 4, 2, "<4 5 6 7>")]
    [InlineData(10, 4, 9, "<8 9")]
    [InlineData(0, 4, 1, "")]
    [InlineData(10, 0, -1, "")]
    public void APaginatorOpensTheNearestPage(int count, int pageSize, int start, string expected)
    {
        var paginator = new Paginator<int>();
        paginator.PageReadySignal.AddListener(page =>
            Trace.Add($"{(page.HasPrevious ? "<" : "")}{page.Items.Join(" ")}{(page.HasNext ? ">" : "")}"));
        paginator.UpdatePages([.. Enumerable.Range(0, count)], pageSize, start);
        AssertTrace(expected);
    }

    /// <summary>
    /// The brackets come from the template and show where the suffix begins. A name without a hash
    /// skips the template, and a tag typed in a name stays visible as plain text.
    /// </summary>
    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("Ada#1#2", "Ada[#1#2]")]
    [InlineData("<b>Ada#", "<b>Ada[#]")]
    public void AUserNameIsStyledFromItsFirstHashAndItsTagsAreNotObeyed(string name, string shown)
    {
        Texts["profile.username_generator.styled_username"] =
            "%{username_prefix}[<color=%{suffix_color}>%{username_suffix}</color>]";
        var label = new Label { IsRich = true, Text = Binder.Create<UserLocalizer>().StyleUsername(name, "#FF0000") };
        Assert.Equal(shown, label.PlainText);
    }
}

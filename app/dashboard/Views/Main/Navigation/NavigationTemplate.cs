/*
 * Builds the desk's top and bottom bars and stores their buttons in the navigation mapping that
 * MainTemplate has already created. The two notification bubbles go into MainMapping instead,
 * because MainView attaches their views. Most buttons are invisible until the pointer lights their
 * plate; the open-pack button has a plate that always shows. Clicks are wired later, in
 * NavigationView.
 */
using System.Numerics;
using Engine;
using Scenes.Dashboard.Views.Main.Kiosk;
using Theming;

namespace Scenes.Dashboard.Views.Main;

internal static class NavigationTemplate
{
    /// <summary>
    /// Six buttons of this width and the open-pack button, 10 wider, take 6 * 270 + 280 = 1900
    /// units before gaps.
    /// </summary>
    private const float ButtonWidth = 270;

    // The width kept free after a label for the badge that sits beside it.
    private const float BadgeRoom = 48;

    /// <summary>
    /// Divided by the bars' scale so that a scaled bar still spans the canvas: at a scale of 0.8, a
    /// canvas 2000 wide would need a bar of 2500.
    /// </summary>
    private static float BarWidth => Canvas.Size.X / KioskLayout.Scales.Bars;

    public static Shape TopBar(MainMapping desk)
    {
        var ui = desk.Navigation;
        // The badge is built hidden with a fixed text; the bubble's view decides when it appears.
        desk.ChallengeBubble = Kit.Part<Challenges.Views.Main.BubbleMapping>(bubble =>
            [bubble.Dialog = badge(Kit.BadgeText().Showing("!")).Hidden().AsGroup()]).Scaled(0.8f);
        // The challenges button has 28 + 48 = 76 units of padding on its right, and the bubble is
        // centred 36 from that edge, so it sits in the free room beside the label. Floating keeps
        // the bubble out of the button's row layout.
        return bar(KioskLayout.TopBarHeight, Anchor.Top).Holding(Kit.Row(8,
            Kit.Logo(72),
            Kit.Spacer(),
            ui.RareItems = topButton(Kit.Icon("trophy", Palette.Gold), "desk.nav.rare_items"),
            ui.Challenges = topButton(icon("challenges"), "desk.nav.challenges", room: BadgeRoom)
                .Holding(desk.ChallengeBubble.CenteredOn(Anchor.Right, -BadgeRoom / 2 - 12, 0).Floating()),
            ui.CollectorsTeam = topButton(icon("team"), "desk.nav.team"),
            ui.More = topButton(icon("more"), "desk.nav.more")).Filling(52, 48, 0, 0));
    }

    public static Shape BottomBar(MainMapping desk)
    {
        var ui = desk.Navigation;
        desk.ReceivedSwapBubble = Kit.Part<Swap.Views.Main.Bubble.BubbleMapping>(bubble =>
            [bubble.Dialog = badge(bubble.AmountLabel = Kit.BadgeText()).Hidden().AsGroup()]);
        // Built without a caption key because the text depends on a feature flag;
        // NavigationView.Render sets it through EnterCodeLabel.
        ui.EnterCode = bottomButton("code", key: null);
        ui.EnterCodeLabel = ui.EnterCode.CaptionLabel;
        return bar(KioskLayout.BottomBarHeight, Anchor.Bottom).Holding(Kit.Row(10,
            ui.Scan = bottomButton("scan", "desk.nav.scan"),
            ui.EnterCode,
            ui.Stacks = bottomButton("stacks", "desk.nav.stacks"),
            ui.OpenPack = openPackButton(),
            ui.Album = bottomButton("album", "desk.nav.album"),
            ui.SwapArea = bottomButton("swap", "desk.nav.swap").Holding(desk.ReceivedSwapBubble.At(62, 46)),
            ui.BuyPack = bottomButton("store", "desk.nav.store")).Filling());
    }

    private static Shape badge(Label label) => Kit.Badge(label).Tuned(it => it.Stroke = new(Palette.White, 4));

    /// <summary>
    /// The plate reaches one unit past the bar's width on either side. It takes hits itself, so a
    /// click between two buttons ends at the bar and doesn't reach the counter behind it.
    /// </summary>
    private static Shape bar(float height, Vector2 edge) =>
        Kit.Plate(Palette.Ink).Named("Bar").Sized(BarWidth + 2, height).At(edge).Tuned(it => it.TakesHits = true);

    private static VectorImage icon(string name) => KioskKit.Art($"icon-{name}");

    /// <summary>
    /// No width is set: the group lays out symbol and label, and the plate floats so that it fills
    /// the button without taking a place in the row. The extra room is added to the right padding.
    /// </summary>
    private static Button topButton(VectorImage symbol, string key, float room = 0) =>
        lit(Kit.Plate(Palette.Violet, Corners.Round).Filling().Floating()).Tall(72)
            .Having(new HorizontalGroup { Spacing = 14, Padding = new(28, 28 + room, 0, 0), Alignment = ChildAlignment.Center })
            .Holding(symbol.Tinted(Palette.Gold).Sized(52), Kit.Text(TextStyle.Strong, key).OneLine().Tinted(Palette.White));

    /// <summary>
    /// Takes a fixed size, unlike the top buttons, so the bottom row stays even whatever the
    /// captions' length.
    /// </summary>
    private static Button bottomButton(string symbol, string? key) =>
        lit(Kit.Plate(Palette.Violet, 26).Filling()).Sized(ButtonWidth, 124).Holding(face(symbol, key, Palette.Paper));

    /// <summary>
    /// The plate gives up 8 units for its drop shadow of the same depth, so both fit in the
    /// button's 124.
    /// </summary>
    private static Button openPackButton() => Kit.Pressable(
        Kit.Plate(Palette.Gold, 26).Filling(0, 0, 0, 8).Tuned(it => it.Shadow = Shadow.Drop(Palette.DeepGold, 0, 8)),
        face("pack", "desk.nav.open_pack", Palette.Ink).Filling(0, 0, 0, 6)).Sized(ButtonWidth + 10, 124);

    private static Transform face(string symbol, string? key, Color color) => Kit.Layer(
        icon(symbol).Tinted(color).Sized(62).At(0, 22),
        Kit.Text(TextStyle.Strong with { Size = 33 }, key).OneLine().Tinted(color).AlongBottom(44, gap: 6, margin: 12));

    /// <summary>A button whose plate shows only under the pointer.</summary>
    private static Button lit(Shape plate)
    {
        // The plate starts transparent, matching the idle state, since StateChanged reports only
        // later changes.
        var button = Kit.InvisibleButton().Holding(plate.Tuned(it => it.Alpha = 0));
        button.StateChanged += state =>
        {
            // Idle and disabled hide the plate, a press dims it to 0.6, and the remaining states,
            // such as hovering, show it fully.
            var alpha = state switch { WidgetState.Idle or WidgetState.Disabled => 0, WidgetState.Pressed => 0.6f, _ => 1 };
            // Ends the running fade first, so that two tweens don't pull at the same alpha when
            // the pointer moves quickly.
            Tweens.Kill(plate);
            // Unscaled, so the buttons still react when game time is slowed or stopped.
            plate.AnimatedAlpha.TweenTo(alpha, 0.12f).Unscaled();
        };
        return button;
    }
}

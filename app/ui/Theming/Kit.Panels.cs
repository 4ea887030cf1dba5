using Behaviours;
using Engine;

namespace Theming;

// Dialogs, cards, lists and the grounds they stand on.
public static partial class Kit
{
    public const float DialogWidth = 1000;
    public const float HeaderHeight = 140;
    public const float TitleBarHeight = 130;
    public const float PanelRadius = 38;
    public const float PanelPadding = 48;

    /// <summary>A sheet of paper with a soft shadow, which stops the pointer.</summary>
    public static Shape Panel(Color? color = null) => Make(
        new Shape { Color = color ?? Palette.Paper, Corners = PanelRadius, Shadow = Shadow.Drop(Palette.Shadow, 12, 11) }, "Panel");

    /// <summary>A panel whose content is a padded column. Outside a row or column, size it or make it hug.</summary>
    public static Shape Card(params ISceneElement?[] content) => Panel().Named("Card").Holding(content).Having(
        new VerticalGroup { Spacing = Gap, Padding = new(PanelPadding), ExpandsWidth = true, Alignment = ChildAlignment.TopCenter });

    /// <summary>A centred card under a slanted title, as tall as its content. A <see cref="CloseButton"/> finds its own place.</summary>
    public static CanvasGroup Dialog(string titleKey, params ISceneElement?[] content) => Dialog(Title(titleKey), content);

    /// <summary>A dialog whose <see cref="Title"/> the view fills.</summary>
    public static CanvasGroup Dialog(Label title, params ISceneElement?[] content) =>
        Card(Header(title)).Named("Dialog").Holding(content).Hugging().Wide(DialogWidth)
            .Tuned(card => card.Require<VerticalGroup>().Padding = new(PanelPadding, PanelPadding, HeaderHeight + 36, PanelPadding))
            .AsGroup();

    /// <summary>The purple band with a gold edge across the top of a panel.</summary>
    public static Transform Header(Label title, Color? color = null)
    {
        const float rise = 18;
        return Box(band(Palette.Gold).Filling(0, 0, 4, 0), band(color ?? Palette.Purple).Filling(0, 0, 0, 9),
                title.Left().Filling(PanelPadding, 130, 8, 24))
            .Named("Header").AlongTop(HeaderHeight).Floating();

        static Shape band(Color color) => Plate(color, Corners.Top(PanelRadius)).Tuned(it => it.Slant = new(Bottom: rise));
    }

    /// <summary>A short message beside a slanted stripe with an icon, as wide as a dialog.</summary>
    public static CanvasGroup Notice(Color color, string icon, params ISceneElement?[] content)
    {
        const float stripeWidth = 180;
        var stripe = Plate(color, Corners.Left(PanelRadius)).Tuned(it => it.Slant = new(Right: 28)).AlongLeft(stripeWidth).Floating()
            .Holding(Disc(Palette.White, 100).At(-6, 0).Holding(Icon(icon, color, 68)));
        return Card(stripe).Named("Notice").Holding(content).Hugging().Wide(DialogWidth + 100)
            .Tuned(card => card.Require<VerticalGroup>().Padding = new(stripeWidth + 40, PanelPadding, 56, 44))
            .AsGroup();
    }

    /// <summary>The logo and a title along the top of a screen, with room on the right for a <see cref="CloseButton"/>.</summary>
    public static Transform TitleBar(Label title, params ISceneElement?[] trailing) =>
        Row(32, Logo(78), title.Left().Flexible()).Holding(trailing).Named("TitleBar").Transform
            .Stretched(Anchor.TopLeft, Anchor.TopRight, new(Margin, -TitleBarHeight), new(-150, 0));

    /// <summary>Dims the screen behind a popup and stops the pointer.</summary>
    public static CanvasGroup Scrim() => Make(new Shape { Color = Palette.Scrim }, "Scrim").Filling().AsGroup();

    /// <summary>A white row of a list, whose content stands side by side from the left.</summary>
    public static Shape ListRow(params ISceneElement?[] content) =>
        Plate(Palette.White, 24).Named("ListRow").Tall(112).Holding(content)
            .Having(new HorizontalGroup { Spacing = 20, Padding = new(24, 0), Alignment = ChildAlignment.MiddleLeft })
            .Tuned(row => row.Highlight(false));

    /// <summary>Turns a <see cref="ListRow"/> gold, or white again.</summary>
    public static void Highlight(this Shape row, bool isOn) =>
        (row.Color, row.Stroke) = isOn ? (Palette.PaleGold, new Stroke(Palette.DeepGold, 3)) : (Palette.White, new(Palette.Sand, 3));

    public static Shape Divider() => Plate(Palette.Sand, Corners.Round).Named("Divider").Tall(3);

    /// <summary>A vertical scroll view with a scrollbar. Content with a layout group takes the height of its children.</summary>
    public static ScrollView Scroller(ISceneElement content)
    {
        const float barWidth = 16;
        var scrolled = content.Owner.Transform;
        scrolled.Pivoted(Anchor.Top).AlongTop(scrolled.Size.Y).Hugging(width: false, height: content.Owner.Get<LayoutGroup>() != null);
        var viewport = Box(scrolled).Named("Viewport").Filling(0, barWidth + 14, 0, 0).Having(new RectClip());
        var handle = Plate(Palette.Outline, Corners.Round).Named("Handle").Filling();
        var bar = Make(new Scrollbar { Handle = handle.Transform }).AlongRight(barWidth)
            .Having(new Shape { Color = Palette.Sand, Corners = Corners.Round }).Holding(handle);
        return Make(new ScrollView { Viewport = viewport, Content = scrolled, VerticalScrollbar = bar })
            .Having(new HitArea()).Holding(viewport, bar);
    }

    /// <summary>A ball in a turning ring.</summary>
    public static Transform Spinner(float diameter = 130)
    {
        var arc = ring(Palette.Pink).Tuned(it => it.FillAmount = 0.42f);
        return Box(ring(Palette.Sand), Layer(arc, Ball(diameter * 0.54f)).Having(new ContinousRotation()))
            .Named("Spinner").Sized(diameter);

        Shape ring(Color color) => Plate(color).Filling().Tuned(it => (it.Kind, it.Thickness) = (ShapeKind.Ring, diameter * 0.125f));
    }

    /// <summary>The patterned ground of a scene, which takes each section's colours.</summary>
    public static ScreenSpecificBackground Backdrop()
    {
        var holder = Backdrop(ScreenSpecificBackground.BackgroundMode.Red);
        var backdrop = new ScreenSpecificBackground
        {
            Holder = holder.Owner,
            Background = holder.Children[0].Owner.Require<Graphic>(),
            Foreground = holder.Children[1].Owner.Require<Graphic>(),
        };
        return Make(backdrop, "Backdrop").Filling().Holding(holder);
    }

    /// <summary>The patterned ground in fixed colours.</summary>
    public static Transform Backdrop(ScreenSpecificBackground.BackgroundMode mode)
    {
        var (background, _) = ScreenSpecificBackground.ColorsOf(mode);
        return Layer(Plate(background).Filling(), BackdropPattern(mode).Filling());
    }

    /// <summary>The pattern of a backdrop without its ground, to be laid out by the caller.</summary>
    public static VectorImage BackdropPattern(ScreenSpecificBackground.BackgroundMode mode)
    {
        var (_, foreground) = ScreenSpecificBackground.ColorsOf(mode);
        return ownArt("pattern").Tinted(foreground).Tuned(it => (it.Fit, it.Covers) = (Fit.Cover, PatternShapes.Parts));
    }
}

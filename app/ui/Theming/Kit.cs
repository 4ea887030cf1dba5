using System;
using System.Linq;
using System.Numerics;
using Engine;
using Lumo.Animation;
using Lumo.Mediation;
using Lumo.Notifications;
using Lumo.UI;

namespace Theming;

/// <summary>
/// The themed pieces from which every template is composed. Each returns the widget that a mapping would want; place it with the
/// verbs of <see cref="Placement"/>. A text key is translated by the piece; without one, the view fills the label.
/// </summary>
public static partial class Kit
{
    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 28;

    /// <summary>The usual room between content and the screen's edge.</summary>
    public const float Margin = 64;

    /// <summary>Where the kit's own drawings are embedded.</summary>
    public const string ArtFolder = "ui/Theming/Art";

    /// <summary>The root of a flat scene: the backdrop, and over it the holder of the sections.</summary>
    public static SceneObject Scene(params Component[] rootComponents) =>
        new SceneObject("Scene", rootComponents).Holding(Make(new Canvas { Mode = CanvasMode.Overlay }).Holding(Backdrop(), Sections()));

    /// <summary>The holder under which sections, popups and the block overlay are made.</summary>
    public static Transform Sections() => Layer().Named(ViewFactory.HolderTag).Tuned(it => it.Owner.Tag = ViewFactory.HolderTag);

    /// <summary>The root of a popup that takes its turn in the popup queue: a window over a scrim.</summary>
    public static SceneObject Popup<TMapping>(Func<TMapping, CanvasGroup> window) where TMapping : AbstractNotificationMapping, new() =>
        Section<TMapping>(ui => [ui.NotificationBackdrop = Scrim(), ui.NotificationWindow = window(ui)]).Stacked(Stacking.Popup);

    /// <summary>The root of a screen: it fills the screen and carries the mapping and a canvas group.</summary>
    public static SceneObject Section<TMapping>(Func<TMapping, ISceneElement?[]> content) where TMapping : ViewMapping, new() =>
        Part(content).Filling().AsGroup().Owner;

    /// <summary>An object with a mapping of its own, whose fields the content fills.</summary>
    public static TMapping Part<TMapping>(Func<TMapping, ISceneElement?[]> content) where TMapping : ViewMapping, new()
    {
        var mapping = Make(new TMapping(), typeof(TMapping).Name.Replace("Mapping", "", StringComparison.Ordinal));
        return mapping.Holding(content(mapping));
    }

    /// <summary>Puts a component on a new object.</summary>
    public static T Make<T>(T component, string? name = null) where T : Component =>
        new SceneObject(name ?? typeof(T).Name).Add(component);

    /// <summary>A bare point that holds children.</summary>
    public static Transform Box(params ISceneElement?[] children) => new SceneObject("Box").Transform.Holding(children);

    /// <summary>A bare rectangle that fills its parent and holds children.</summary>
    public static Transform Layer(params ISceneElement?[] children) => Box(children).Named("Layer").Filling();

    /// <summary>Children from the top down, each as wide as the column unless it is given a width.</summary>
    public static VerticalGroup Column(params ISceneElement?[] children) => Column(Gap, children);

    /// <inheritdoc cref="Column(ISceneElement[])"/>
    public static VerticalGroup Column(float spacing, params ISceneElement?[] children) =>
        Make(new VerticalGroup { Spacing = spacing, ExpandsWidth = true, Alignment = ChildAlignment.TopCenter }, "Column")
            .Holding(children);

    /// <summary>Children side by side around the middle, each as large as it asks to be.</summary>
    public static HorizontalGroup Row(params ISceneElement?[] children) => Row(Gap, children);

    /// <inheritdoc cref="Row(ISceneElement[])"/>
    public static HorizontalGroup Row(float spacing, params ISceneElement?[] children) =>
        Make(new HorizontalGroup { Spacing = spacing, Alignment = ChildAlignment.Center }, "Row").Holding(children);

    public static GridGroup Grid(Vector2 cellSize, float spacing, params ISceneElement?[] children) =>
        Make(new GridGroup { CellSize = cellSize, Spacing = new(spacing), Alignment = ChildAlignment.TopCenter }, "Grid")
            .Holding(children);

    /// <summary>Takes up the spare width of a row.</summary>
    public static Transform Spacer() => Box().Named("Spacer").Flexible();

    /// <summary>Takes up the spare height of a column.</summary>
    public static Transform VerticalSpacer() => Box().Named("Spacer").FlexibleHeight();

    public static T Padded<T>(this T group, float horizontal, float vertical) where T : LayoutGroup =>
        group.Tuned(it => it.Padding = new(horizontal, vertical));

    public static T Gathered<T>(this T group, ChildAlignment alignment) where T : LayoutGroup =>
        group.Tuned(it => it.Alignment = alignment);

    /// <summary>A flat rounded rectangle. Like all decoration it lets the pointer through.</summary>
    public static Shape Plate(Color color, Corners corners = default) =>
        Make(new Shape { Color = color, Corners = corners, TakesHits = false }, "Plate");

    public static Shape Plate(Gradient gradient, Corners corners = default) =>
        Plate(Color.White, corners).Tuned(plate => plate.Gradient = gradient);

    public static Shape Disc(Color color, float diameter) => Plate(color, Corners.Round).Sized(diameter);

    /// <summary>A soft pool of light or, in a dark colour, of shade.</summary>
    public static Shape Glow(Color color, float width, float height) =>
        Plate(Gradient.Radial(color, color.WithAlpha(0))).Named("Glow").Sized(width, height);

    /// <summary>An embedded SVG drawing, such as "ui/Theming/Art/ball.svg".</summary>
    public static VectorImage Art(string path) => Make(new VectorImage(path) { TakesHits = false }, "Art");

    /// <summary>A Material Design icon, such as "close".</summary>
    public static VectorImage Icon(string name, Color color, float size = 56) =>
        Make(VectorImage.Icon(name, color), "Icon").Tuned(icon => icon.TakesHits = false).Sized(size);

    /// <summary>A white icon on a disc, to stand beside an explanation.</summary>
    public static Shape Emblem(string icon, Color color, float diameter = 120) =>
        Disc(color, diameter).Holding(Icon(icon, Palette.White, diameter * 0.6f));

    /// <summary>The tournament's logo, for dark grounds.</summary>
    public static VectorImage Logo(float height) => ownArt("logo").Sized(height * 292 / 84, height);

    public static VectorImage Ball(float diameter) => ownArt("ball").Sized(diameter);

    /// <summary>A four-pointed star that twinkles, from its own point in the cycle.</summary>
    public static VectorImage Sparkle(Color color, float size)
    {
        var sparkle = ownArt("sparkle").Sized(size).Tinted(color);
        var twinkle = new AnimationClip { Loops = true }.Track(sparkle.Transform.AnimatedScale, (0, 1), (0.9f, 0.45f), (1.8f, 1));
        return sparkle.Having(new Timeline(twinkle) { PlaysWhenEnabled = true, StartTime = Chance.Range(0, twinkle.Length) });
    }

    /// <summary>A slowly turning burst of rays, to put behind something worth celebrating.</summary>
    public static Transform Rays(Color color, float diameter)
    {
        // Drawn as triangles, the burst needs no picture of itself, which as large as the screen would take many megabytes and
        // push the other pictures out of memory.
        var burst = new Burst { Color = color, Count = RayCount, RayWidth = RayWidth, FullTo = RayFullTo * RayGoneAt, GoneAt = RayGoneAt };
        var rays = Make(burst, "Rays").Sized(diameter).Transform;
        var turn = new AnimationClip { Loops = true }.Track(rays.AnimatedAngle, (0, 0), (60, -360, Ease.Linear));
        return rays.Having(new Timeline(turn) { PlaysWhenEnabled = true });
    }

    private const int RayCount = 16;

    // How wide each ray is, in degrees: as much room again is left between it and the next.
    private const float RayWidth = 11.31f;

    // The light is full out to a fifth of the way along a ray, and gone just inside its rim.
    private const float RayFullTo = 0.2f;
    private const float RayGoneAt = 0.98f;

    /// <summary>Lets a piece float up and down around where it was placed.</summary>
    public static T Bobbing<T>(this T piece, float height, float seconds) where T : ISceneElement
    {
        var y = piece.Owner.Transform.AnimatedAnchoredY;
        var (low, high) = (y.Get() - height, y.Get() + height);
        var bob = new AnimationClip { Loops = true }.Track(y, (0, low), (seconds / 2, high), (seconds, low));
        return piece.Having(new Timeline(bob) { PlaysWhenEnabled = true });
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Tuned(it => it.Color = color);

    /// <summary>
    /// Lets a decoration come and go with its screen: "In" slides it from an offset to where it was placed while it fades in,
    /// and "Out" takes it back.
    /// </summary>
    public static SimpleAnimationPlayerMapping SlidingIn(this ISceneElement piece, float fromX, float fromY, float delay = 0)
    {
        var (position, alpha) = (piece.Owner.Transform.AnimatedAnchoredPosition, piece.AsGroup().AnimatedAlpha);
        var (shown, away) = (position.Get(), position.Get() + new Vector2(fromX, fromY));
        var animator = piece.Owner.Add(new Animator(
            ("Away", new AnimationClip().Track(position, (0, away)).Track(alpha, (0, 0))),
            ("In", new AnimationClip().Track(position, (0, away), (0.4f, shown, Ease.OutBack)).Track(alpha, (0, 0), (0.2f, 1))),
            ("Out", new AnimationClip().Track(position, (0, shown), (0.25f, away, Ease.InCubic)).Track(alpha, (0, 1), (0.25f, 0)))));
        return piece.Owner.Add(new SimpleAnimationPlayerMapping
        {
            Animator = animator,
            InAnimation = new() { Timeout = delay },
            OutAnimation = new(),
        });
    }

    /// <summary>A full-screen layer of decorations, made with <see cref="SlidingIn"/>, that come and go together.</summary>
    public static SimpleAnimationPlayersMapping Decorations(params SimpleAnimationPlayerMapping[] players) =>
        Make(new SimpleAnimationPlayersMapping { Players = players }, "Decorations").Filling().Holding(players);

    private static VectorImage ownArt(string name) => Art($"{ArtFolder}/{name}.svg").Named(name);
}

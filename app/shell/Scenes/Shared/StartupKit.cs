using System.Linq;
using Engine;
using Theming;

namespace Scenes.Shared;

/// <summary>The pieces of the screens before the desk. They share one backdrop, so a scene change is not seen.</summary>
public static class StartupKit
{
    private const string ArtFolder = "shell/Scenes/Shared/Art";
    private const float PosterWidth = 1500;

    // The backdrop of the first screen first, the desk's own things last.
    private static readonly string[] ArtInOrderShown =
    [
        $"{ArtFolder}/stadium-at-dusk.svg", $"{Kit.ArtFolder}/logo.svg", $"{Kit.ArtFolder}/ball.svg",
        $"{Kit.ArtFolder}/sparkle.svg", $"{ArtFolder}/substitution.svg",
        $"{ArtFolder}/sticker-fan.svg", $"{Kit.ArtFolder}/pattern.svg", $"{Kit.ArtFolder}/album-cover.svg",
        $"{Kit.ArtFolder}/pack-standard.svg", $"{Kit.ArtFolder}/pack-premium.svg",
    ];
    private const float PictureWidth = 520;

    // Low enough to leave the stadium's roof in view; a longer text makes it grow upwards.
    private const float PosterBottom = 110;

    /// <summary>The stadium at dusk under the game's name, and over them the holder of the sections.</summary>
    public static SceneObject Scene(Component root, bool hasMasthead = true) => new SceneObject("Scene", root).Holding(
        Kit.Make(new Canvas { Mode = CanvasMode.Overlay }).Holding(
            Art("stadium-at-dusk").Filling().Tuned(art => art.Fit = Fit.Cover),
            hasMasthead ? Kit.Logo(210).At(Anchor.Top, 0, -110) : null,
            Kit.Sections()));

    /// <summary>
    /// The drawings of these screens and of the kit, in the order they are first shown, to be read on another thread with
    /// <see cref="VectorArt.PrepareInTurn"/>. Each takes up to a quarter of a second to read, and the first frame that shows
    /// one waits for it.
    /// </summary>
    public static VectorArt[] FirstArt() => [.. ArtInOrderShown.Select(VectorArt.Load)];

    public static VectorImage Art(string name) => Kit.Art($"{ArtFolder}/{name}.svg").Named(name);

    /// <summary>A ball bouncing on the centre spot, to watch while waiting.</summary>
    public static Transform BouncingBall()
    {
        const float rise = 170;
        const float seconds = 0.9f;
        var (ball, shadow) = (Kit.Ball(130), Kit.Glow(Palette.Ink, 210, 54));
        var bounce = new AnimationClip { Loops = true }
            .Track(ball.Transform.AnimatedAnchoredY, (0, 62), (seconds / 2, 62 + rise, Ease.OutQuad), (seconds, 62, Ease.InQuad))
            .Track(ball.Transform.AnimatedAngle, (0, 0), (seconds, -360, Ease.Linear))
            .Track(shadow.Transform.AnimatedScale, (0, 1), (seconds / 2, 0.55f, Ease.OutQuad), (seconds, 1, Ease.InQuad));

        // In step with the clock, so that the next screen's ball carries on where this one's was.
        return Kit.Box(shadow, ball).Named("BouncingBall").CenteredOn(Anchor.Bottom, 0, 160)
            .Having(new Timeline(bounce) { PlaysWhenEnabled = true, StartTime = Clock.Time % seconds });
    }

    /// <summary>A wide card with a picture on a coloured wing, and beside it a heading, a text and a row of buttons.</summary>
    public static Shape Poster(Color color, string art, Label heading, ISceneElement text, params Button[] buttons)
    {
        var burst = Kit.Layer(Kit.Rays(Palette.White.WithAlpha(0.12f), PictureWidth - 20));
        var wing = Kit.Plate(color, Corners.Left(Kit.PanelRadius)).Tuned(it => it.Slant = new(Right: 44))
            .AlongLeft(PictureWidth + 30).Floating()
            .Holding(Kit.Layer(burst, Art(art).Sized(420, 440), Kit.Sparkle(Palette.Paper, 54).At(-185, 205),
                Kit.Sparkle(Palette.Gold, 38).At(-190, -215), Kit.Sparkle(Palette.Paper, 32).At(190, 190)).Filling(0, 36, 0, 0));
        var actions = buttons.Length > 0 ? Kit.Row(buttons).Gathered(ChildAlignment.MiddleLeft).Padded(0, 12) : null;
        return Kit.Card(wing, heading.Left().Tinted(Palette.Purple), text, actions).Named("Poster")
            .Hugging().Wide(PosterWidth).At(Anchor.Bottom, 0, PosterBottom)
            .Tuned(card => card.Require<LayoutElement>().MinHeight = 600)
            .Tuned(card => card.Require<VerticalGroup>().Gathered(ChildAlignment.MiddleLeft)
                .Padding = new(PictureWidth + 84, 64, 56, 48));
    }

    /// <summary>The heading of a <see cref="Poster"/>.</summary>
    public static Label Headline(string? key = null) => Kit.Text(TextStyle.Title with { Size = 68 }, key);
}

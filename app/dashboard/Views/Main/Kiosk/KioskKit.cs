/*
 * Makes the drawings, tags and counters of the kiosk and the behaviour that its things share.
 * Drawing and Art load SVG files by name, and Art also sizes them for the canvas. Hoverable can
 * take a Tag along, so that it reacts together with its thing. Swing gives endless motion, and
 * Standing places a piece at the scale KioskLayout gives for the screen.
 */
using System.Numerics;
using Engine;
using Scenes.Dashboard.Views.Titles;
using Theming;

namespace Scenes.Dashboard.Views.Main.Kiosk;

/// <summary>The pieces that the things on the counter share.</summary>
internal static class KioskKit
{
    public const float TagHeight = 62;

    /// <summary>The drawings are in pixels of a screen 1080 high.</summary>
    private const float ArtScale = Canvas.Height / 1080;

    public static readonly Color Shade = Color.Rgb(0x4A1630, 0.6f);
    public static readonly TextStyle TagStyle = TextStyle.Button with { Size = 35 };

    public static VectorArt Drawing(string name) => VectorArt.Load(pathOf(name));

    public static VectorImage Art(string name, float scale = 1)
    {
        // With an ArtScale of 4/3, a drawing 300 wide at scale 0.5 becomes 200 units wide.
        var size = Drawing(name).Size * ArtScale * scale;
        return Kit.Art(pathOf(name)).Named(name).Sized(size.X, size.Y);
    }

    /// <summary>The dark title at the foot of a thing.</summary>
    public static Shape Tag(string key, ISceneElement? count = null) =>
        Kit.Pill(Palette.Ink, TagHeight, Kit.Text(TagStyle, key).OneLine().Tinted(Palette.White), count)
            .Tuned(tag => tag.Require<HorizontalGroup>().Padding = new(26, count is null ? 26 : 7, 0, 0))
            .Tuned(tag => (tag.Shadow, tag.TakesHits) = (Shadow.Drop(Palette.Shadow, 4, 4), true));

    /// <summary>
    /// At 48 high it leaves 7 above and below inside a tag, the same as the tag's right padding
    /// beside a count.
    /// </summary>
    public static Shape Count(Label label) => Kit.Pill(Palette.Gold, TagHeight - 14, label);

    public static Label CountText() => Kit.Text(TagStyle).OneLine();

    /// <summary>The outline that is left on the counter where a pile would lie.</summary>
    public static Shape EmptyPlace(float width, float height, string icon, string key)
    {
        var burnt = Color.Rgb(0x6E2F18);
        return Kit.Plate(Palette.Paper.WithAlpha(0.3f), 18).Sized(width, height).Holding(
            Kit.Plate(Palette.White, 18).Filling().Tuned(it => (it.IsHollow, it.Stroke) = (true, new(Palette.Paper, 5, Dash: 16, Gap: 11))),
            Kit.Icon(icon, burnt, 72).At(0, 50),
            Kit.Text(TextStyle.Caption, key).Tinted(burnt).Sized(width - 20, 76).At(0, -34));
    }

    /// <summary>Makes a thing clickable; under the pointer it swells, lights up and raises its tag.</summary>
    public static T Hoverable<T>(this T spot, Transform thing, Shape? tag = null, float swell = 1.07f) where T : ISceneElement
    {
        // Taken from the spot's present size, so the spot must be sized before it is made
        // hoverable.
        var size = spot.Owner.Transform.Size * 1.7f;
        var light = Kit.Glow(Palette.PaleGold.WithAlpha(0.75f), size.X, size.Y);
        var animator = new Animator((HoverPlayer.ReturnAnimation, pose(0)), (HoverPlayer.HoverAnimation, pose(1)));
        var player = new HoverPlayer { Animator = animator, HoverDuration = 0.14f };
        spot.Holding(light).Having(new HitArea(), animator, player, new HoverDetector { HoverPlayer = player });
        // Held last, the light would cover the thing; at the back it shines from behind.
        light.Transform.SendToBack();
        return spot;

        // Each clip has its keys at time 0 alone, so it is a pose and not a movement; the player
        // moves from one to the other. By default the thing has scale 1.07 and its tag 1.08 at
        // share 1, and both have 1 at share 0.
        AnimationClip pose(float share)
        {
            var clip = new AnimationClip().Track(thing.AnimatedScale, (0, float.Lerp(1, swell, share))).Track(light.AnimatedAlpha, (0, share * 0.75f));
            return tag is null
                ? clip
                : clip.Track(tag.AnimatedColor, (0, Color.Lerp(Palette.Ink, Palette.Berry, share)))
                    .Track(tag.Transform.AnimatedScale, (0, 1 + share * 0.08f));
        }
    }

    /// <summary>Swings a value between two ends for ever.</summary>
    public static Timeline Swing(Animated<float> value, float from, float to, float seconds)
    {
        // From 0.9 to 1.1 in 3 seconds, the value peaks at 1.5 and is back at 3, so the loop
        // closes without a jump.
        var clip = new AnimationClip { Loops = true }.Track(value, (0, from), (seconds / 2, to), (seconds, from));
        // A random start keeps things with the same period out of step.
        return new Timeline(clip) { PlaysWhenEnabled = true, StartTime = Chance.Range(0, seconds) };
    }

    /// <summary>Stands something on the counter or in the street.</summary>
    public static Transform Standing(this ISceneElement piece, Vector2 place) =>
        Kit.Box(piece).At(place.X, place.Y).Scaled(KioskLayout.SpotScale);

    /// <summary>
    /// Art measures through Drawing and shows through Kit.Art, so both need the same path.
    /// </summary>
    private static string pathOf(string name) => $"dashboard/Views/Main/Art/{name}.svg";
}

using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Desktop.Window;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>What lies within a turned clip, drawn into a layer of its own, on OpenGL as on the CPU.</summary>
public sealed class TurnedClipLayerTests : DrawingTest
{
    private static readonly Color Ink = new(0.14f, 0.08f, 0.23f);

    // A page of white paper laid six times over itself in a turned clip, over black: each drawn through the smoothed clip
    // would cover the pixels along its edges by their share again.
    [Fact]
    public void A_page_of_many_graphics_in_a_turned_clip_shows_its_edges_on_opengl_as_on_the_cpu()
    {
        using var window = OpenWindow();
        Box(Overlay, "Ground", 1920, 1080, new Shape { Color = new Color(0, 0, 0) });
        var clip = Box(Overlay, "Clip", 500, 800, new RectClip());
        clip.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.05f);
        for (var i = 0; i < 6; i++)
        {
            Box(clip, $"Paper{i}", 600, 900, new Shape { Color = new Color(1, 1, 1) });
        }

        RunFrames();
        var difference = OnOpenGl.Difference(window, OnOpenGl.Screen);
        Assert.True(difference.IsNone, difference.ToString());
    }

    // A turned clip is drawn through a layer, whose texture the graphics card keeps for the next frame that needs one of its
    // size. The first frame of the game's that changes nothing lets go of it, and the next turn makes it again.
    [Fact]
    public void The_layer_of_a_turning_clip_is_let_go_of_once_the_screen_comes_to_rest_and_made_again_for_the_next_turn()
    {
        using var window = GameWindow.Open(new WindowOptions("Turned clip", Size: (960, 540)));
        Assert.True(window.UsesOpenGl, "OpenGL is not available on this display.");
        Box(Overlay, "Ground", 1920, 1080, new Shape { Color = new Color(0, 0, 0) });
        var clip = Box(Overlay, "Clip", 500, 800, new RectClip());
        for (var i = 0; i < 6; i++)
        {
            Box(clip, $"Paper{i}", 600, 900, new Shape { Color = new Color(1, 1, 1) });
        }

        Turn(window, clip, 0.05f);
        var turning = CacheBytes(window);

        // A pause of a few frames keeps it; a screen that stays at rest lets it go.
        Assert.True(RestsFor(window, 3), "The screen did not come to rest.");
        Assert.True(CacheBytes(window) > turning - 400_000, "A pause of a few frames let go of the layer.");
        Assert.True(RestsFor(window, GameWindow.FramesAtRestBeforeLettingGo), "The screen did not stay at rest.");
        var resting = CacheBytes(window);
        Turn(window, clip, 0.15f);
        var turningAgain = CacheBytes(window);

        // The layer is about 280 x 420 pixels, in 4 bytes each.
        Assert.InRange(turning - resting, 400_000, long.MaxValue);
        Assert.InRange(turningAgain - resting, 400_000, long.MaxValue);

        static void Turn(GameWindow window, SceneObject clip, float from)
        {
            for (var frame = 0; frame < 8; frame++)
            {
                clip.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, from + 0.01f * frame);
                RunFrames();
                window.Present();
            }
        }

        // Whether that many frames in a row change nothing, from the first that does.
        static bool RestsFor(GameWindow window, int frames)
        {
            var atRest = 0;
            for (var frame = 0; frame < frames + 5 && atRest < frames; frame++)
            {
                RunFrames();
                window.Present();
                atRest = Renderer.LastFrameChangedNothing ? atRest + 1 : 0;
            }

            return atRest == frames;
        }
    }

    // A sticker that shimmers keeps the screen from ever coming to rest; the layers of a turn that has ended are let go of
    // all the same, once no frame has drawn one for as long as the screen would have to rest.
    [Fact]
    public void The_layer_of_a_turned_clip_is_let_go_of_once_frames_stop_drawing_it_while_the_screen_goes_on_changing()
    {
        using var window = GameWindow.Open(new WindowOptions("Turned clip", Size: (960, 540)));
        Assert.True(window.UsesOpenGl, "OpenGL is not available on this display.");
        Box(Overlay, "Ground", 1920, 1080, new Shape { Color = new Color(0, 0, 0) });
        var shimmer = new Shape { Color = new Color(0.5f, 0.5f, 0.5f) };
        var foil = Box(Overlay, "Foil", 100, 100, shimmer);
        foil.Transform.AnchoredPosition = new Vector2(-800, -400);
        var clip = Box(Overlay, "Clip", 500, 800, new RectClip());
        for (var i = 0; i < 6; i++)
        {
            Box(clip, $"Paper{i}", 600, 900, new Shape { Color = new Color(1, 1, 1) });
        }

        var frame = 0;
        void Next()
        {
            shimmer.Color = new Color(0.4f + 0.2f * (frame++ % 2), 0.5f, 0.5f);
            RunFrames();
            window.Present();
        }

        for (var pose = 0; pose < 8; pose++)
        {
            clip.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.05f + 0.01f * pose);
            Next();
        }

        var turning = CacheBytes(window);
        clip.Transform.Rotation = Quaternion.Identity;
        for (var still = 0; still < 3; still++)
        {
            Next();
        }

        Assert.False(Renderer.LastFrameChangedNothing, "The shimmer did not change the screen.");
        Assert.True(CacheBytes(window) > turning - 400_000, "A few frames without a layer let go of it.");
        for (var still = 0; still < GameWindow.FramesAtRestBeforeLettingGo; still++)
        {
            Next();
        }

        // The layer is about 280 x 420 pixels, in 4 bytes each.
        Assert.InRange(turning - CacheBytes(window), 400_000, long.MaxValue);
    }

    // Read in a frame of its own, which has the game's next drawn whole.
    private static long CacheBytes(GameWindow window)
    {
        long bytes = 0;
        window.Present((canvas, _, _) => ((GRContext)canvas.Context!).GetResourceCacheUsage(out _, out bytes));
        return bytes;
    }

    // The ways a graphic is drawn, each large and within the turned clip of the sweep below, over its paper.
    public static TheoryData<string> Ways =>
    [
        "shade", "picture", "rounded picture", "picture in parts", "shadowed picture", "nine slices", "slanted shape", "stroke",
        "shadowed shape", "line", "particles", "text",
    ];

    // The part of the next page that a turning leaf uncovers: an upright page, and within it a turned clip reaching far
    // beyond it, holding paper and a graphic larger still. At some poses of a sweep the graphics card laid a shade lighter
    // where the layer, the size of the page, cuts it.
    [Theory]
    [MemberData(nameof(Ways))]
    public void A_graphic_reaching_far_beyond_a_turned_clips_layer_is_laid_on_opengl_as_on_the_cpu(string way)
    {
        using var window = OpenWindow();
        Box(Overlay, "Ground", 1920, 1080, new Shape { Color = new Color(0.27f, 0.07f, 0.52f) });
        var page = Box(Overlay, "Page", 800, 1000, new RectClip());
        page.Transform.AnchoredPosition = new Vector2(500, 0);
        var fold = Box(page, "Fold", 1000, 3000, new RectClip());
        Box(fold, "Paper", 1000, 3000, new Shape { Color = new Color(1, 0.97f, 0.93f) });
        Lay(fold, way);

        List<string> unlike = [];
        for (var pose = 0; pose < 40; pose++)
        {
            fold.Transform.AnchoredPosition = new Vector2(560 - pose * 7, -200);
            fold.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.55f + pose * 0.004f);
            RunFrames();
            if (OnOpenGl.Difference(window, OnOpenGl.Screen) is { IsNone: false } difference)
            {
                unlike.Add($"pose {pose}: {difference}");
            }
        }

        Assert.True(unlike.Count == 0, string.Join('\n', unlike));
    }

    // A leaf turning over the next page, as the album turns one: held, it is drawn from its picture, which the turned clip of
    // the fold cuts within its layer, under the shade that falls across the fold, laid in the same pass as the picture. The
    // frames shown on the graphics card are compared with fresh draws on the CPU, which use no picture.
    // Drawn first in the fold, the page's picture is cut by the clip as it is drawn; drawn over the fold's own paper, it is
    // drawn into the fold's layer.
    // Drawn first and alone in the fold, the picture cuts itself to the fold, whose clip is left uncut for it: what is drawn
    // after it in the fold is still cut by the fold.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false, true)]
    public void A_held_page_drawn_from_its_picture_in_a_turned_clip_is_laid_on_opengl_as_a_fresh_draw_on_the_cpu(bool isInALayer,
        bool isShaded, bool hasMoreAfter, bool isSeeThrough = false)
    {
        using var window = OpenWindow();
        Box(Overlay, "Ground", 1920, 1080, new Shape { Color = new Color(0.27f, 0.07f, 0.52f) });
        var page = Box(Overlay, "Page", 800, 1000, new RectClip());
        page.Transform.AnchoredPosition = new Vector2(500, 0);
        var fold = Box(page, "Fold", 1100, 1500, new RectClip());
        if (isInALayer)
        {
            Box(fold, "Under", 1100, 1500, new Shape { Color = new Color(0.9f, 0.9f, 0.95f) });
        }

        // Paper that lets the ground through is no solid page: the band along the fold's edges would lay it twice there.
        var leaf = Box(fold, "Leaf", 1100, 1500, new Snapshot { IsHeld = true, IsSolid = !isSeeThrough });
        Box(leaf, "Paper", 1100, 1500, new Shape { Color = new Color(1, 0.97f, 0.93f).WithAlpha(isSeeThrough ? 0.3f : 1) });
        Box(leaf, "Photo", 500, 500, new RawImage { Texture = Ramp() }).Transform.AnchoredPosition = new Vector2(-150, 250);
        Box(leaf, "Slot", 300, 400, new Shape { IsHollow = true, Corners = new Corners(30, 30, 30, 30), Stroke = new Stroke(Ink, 8) })
            .Transform.AnchoredPosition = new Vector2(250, -300);
        Box(leaf, "Name", 900, 120, new Label { Text = "Glue here", Color = Ink, FontSize = 72 }).Transform.AnchoredPosition = new Vector2(0, -50);
        if (isShaded)
        {
            Color[] shade = [Ink.WithAlpha(0.5f), Ink.WithAlpha(0.1f), Ink.WithAlpha(0)];
            Box(fold, "Shade", 1100, 3000, new Shape { Gradient = Gradient.Horizontal(shade).At(0, 0.2f, 1) });
        }

        if (hasMoreAfter)
        {
            // Larger than the fold and rounded, so no shade laid with the picture: only the fold's clip keeps it within.
            Box(fold, "Stain", 1600, 2000, new Shape { Color = Ink.WithAlpha(0.3f), Corners = new Corners(40, 40, 40, 40) });
        }

        var (taken, laid, cut) = (Renderer.PicturesTaken, Renderer.ShadesLaidOver, Renderer.CutAsDrawn);
        List<string> unlike = [];
        for (var pose = 0; pose < 40; pose++)
        {
            fold.Transform.AnchoredPosition = new Vector2(560 - pose * 7, -200);
            fold.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.55f + pose * 0.004f);
            RunFrames();
            if (OnOpenGl.Difference(window, OnOpenGl.Screen, isShown: true) is { IsNone: false } difference)
            {
                unlike.Add($"pose {pose}: {difference}");
            }
        }

        // Its picture is taken once, within the first frame, and drawn from at every pose; the shade is laid with it there.
        Assert.Equal(taken + 1, Renderer.PicturesTaken);
        Assert.Equal(isShaded ? laid + 40 : laid, Renderer.ShadesLaidOver);
        Assert.Equal(isInALayer || isSeeThrough ? cut : cut + 40, Renderer.CutAsDrawn);
        Assert.True(unlike.Count == 0, string.Join('\n', unlike));
    }

    // Lays one way of drawing a graphic into the clip, reaching far beyond the page, its edges where the page shows them.
    private static void Lay(SceneObject fold, string way)
    {
        var faint = Ink.WithAlpha(0.4f);
        switch (way)
        {
            case "shade":
                Box(fold, "Shade", 2200, 2200, new Shape { Gradient = Gradient.Horizontal(faint, Ink.WithAlpha(0.05f)) });
                break;
            case "picture":
                Box(fold, "Picture", 2200, 2200, new RawImage { Texture = Ramp() });
                break;
            case "rounded picture":
                Box(fold, "Picture", 2200, 2200, new RawImage { Texture = Ramp(), Corners = new Corners(60, 60, 60, 60) });
                break;
            case "nine slices":
                var sprite = new Sprite(Ramp()) { Border = new Vector4(64) };
                Box(fold, "Slices", 2200, 2200, new Image { Sprite = sprite });
                break;
            case "slanted shape":
                var slant = new Slant(Left: 300, Right: -300);
                Box(fold, "Slanted", 1400, 2200, new Shape { Slant = slant, Gradient = Gradient.Horizontal(faint, Ink.WithAlpha(0.05f)) });
                break;
            case "stroke":
                Box(fold, "Framed", 1300, 1300, new Shape { IsHollow = true, Stroke = new Stroke(faint, 80) });
                break;
            case "line":
                Box(fold, "Line", 10, 10, new Line { Color = faint, Width = 90, Points = [new(-1500, -900, 0), new(1500, 900, 0)] });
                break;
            case "particles":
                var emitter = new ParticleEmitter { Art = ParticleArt.Dot, Colors = [faint], Burst = 3, Lifetime = new(100, 100), StartSize = new(1600, 2400) };
                fold.AddChild(new SceneObject("Particles", emitter));
                emitter.Play();
                break;
            case "shadowed picture":
                var shadow = new Shadow(faint, Blur: 30, Offset: new Vector2(40, -40));
                Box(fold, "Picture", 2200, 2200, new RawImage { Texture = Ramp(), Shadow = shadow, Fit = Fit.Contain });
                break;
            case "shadowed shape":
                Box(fold, "Card", 1300, 1300, new Shape { IsHollow = true, Corners = new Corners(40, 40, 40, 40), Shadow = new Shadow(faint, Blur: 30) });
                break;
            case "text":
                var label = new Label { Text = "Glue here", Color = Ink, FontSize = 160, Shadow = new Shadow(faint, Blur: 12) };
                Box(fold, "Text", 1800, 400, label).Transform.AnchoredPosition = new Vector2(-150, 300);
                break;
            case "picture in parts":
                Vector2[] part = [new(0, 0), new(1, 0), new(0.6f, 1)];
                Box(fold, "Picture", 2200, 2200, new RawImage { Texture = Ramp(part), Covers = [part] });
                break;
            default:
                throw new ArgumentException(way);
        }
    }

    // A picture of the ink, fading from left to right as the shade does, in straight alpha; transparent outside a convex
    // part, if it is given one, its corners clockwise in fractions of the picture from its top left.
    private static Texture Ramp(Vector2[]? part = null)
    {
        const int side = 256;
        var rgba = new byte[side * side * 4];
        for (var i = 0; i < side * side; i++)
        {
            var (x, y) = (i % side, i / side);
            var at = new Vector2(x + 0.5f, y + 0.5f) / side;
            var isInside = part is null || part.Select((corner, k) => (corner, next: part[(k + 1) % part.Length]))
                .All(edge => (edge.next.X - edge.corner.X) * (at.Y - edge.corner.Y) - (edge.next.Y - edge.corner.Y) * (at.X - edge.corner.X) >= 0);
            (rgba[4 * i], rgba[4 * i + 1], rgba[4 * i + 2]) = ((byte)(Ink.R * 255), (byte)(Ink.G * 255), (byte)(Ink.B * 255));
            rgba[4 * i + 3] = isInside ? (byte)(255 * (0.4f - 0.35f * x / (side - 1)) + 0.5f) : (byte)0;
        }

        var texture = new PixelTexture(side, side);
        texture.SetPixels(rgba);
        return texture;
    }

    private static GameWindow OpenWindow()
    {
        var window = GameWindow.Open(new WindowOptions("Turned clip", Size: (320, 180)));
        Assert.True(window.UsesOpenGl, "OpenGL is not available on this display.");
        return window;
    }
}

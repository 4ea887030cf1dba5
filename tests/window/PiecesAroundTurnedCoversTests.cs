/*
 * Builds piles of turned boxes in an overlay, draws them on a window's OpenGL surface and compares
 * the bitmaps pixel by pixel. The tests with held pages draw one scene twice, first with solid
 * covers and then with IsSolid turned off, so the second bitmap is the reference for the first.
 * The test with cards takes its reference from a fresh draw instead. Renderer's counters are read
 * before and after each drawing, since equal pictures prove nothing unless the renderer really
 * left parts out.
 */
using System;
using System.Numerics;
using Desktop.Window;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>
/// A turned picture that turned covers drawn after it hide in part is filled on OpenGL in the pieces that they leave, which
/// meet along the covers' sides: no pixel along those seams is left to neither piece.
/// </summary>
public sealed class PiecesAroundTurnedCoversTests : CoveredPlateTest
{
    /// <summary>
    /// Mostly red, while the covers are mostly blue or green, so paper showing at a seam differs by
    /// far more than the one level allowed.
    /// </summary>
    private static readonly Color Paper = new(0.6f, 0.1f, 0.1f);

    // Each placed as width, height, x, y and turn; the covers one after another. The poses are scenes that a random search
    // found, with their floats as printed.
    [Theory]
    [InlineData("three pages, one upright", new[] { 415.51355f, 406.43994f, -2.554657f, 25.647415f, -10.281357f },
        new[] { 334.03992f, 245.42981f, -55.813736f, 264.78644f, -14.38447f, 235.52376f, 270.07245f, 248.76355f, -89.483154f, 17.637413f, 248.57587f, 337.02594f, -174.60803f, -288.3797f, 0f })]
    public void A_held_page_under_turned_solid_pages_is_drawn_around_them_on_opengl_as_it_is_drawn_whole_under_them(string layout,
        float[] under, float[] covers)
    {
        using var window = OnOpenGl.OpenWindow("Pages over a page");
        var page = Place(Box(Overlay, "Under", under[0], under[1], new Snapshot { IsHeld = true }), under);
        Box(page, "Paper", under[0], under[1], new Shape { Color = Paper });

        // Five numbers describe a cover, so 15 of them give three pages. The snapshots are kept so
        // that their solidity can be switched off later.
        var pages = new Snapshot[covers.Length / 5];
        for (var i = 0; i < pages.Length; i++)
        {
            // The slice starts at this cover's width and runs on to the end of the array; Place
            // reads no further than its fifth number.
            var cover = Place(Box(Overlay, "Page", covers[i * 5], covers[(i * 5) + 1], pages[i] = new Snapshot { IsHeld = true, IsSolid = true }), covers.AsSpan(i * 5));
            // Green rises with the index, 0.2, 0.4 and 0.6 for three covers, so one cover showing
            // in another's place is caught too.
            Box(cover, "Paper", covers[i * 5], covers[(i * 5) + 1], new Shape { Color = new Color(0.1f, 0.2f + (0.2f * i), 0.6f) });
        }

        // Drawn from their pictures, the pages that are not solid hide nothing of what lies under them, which is drawn whole.
        var hidden = Renderer.HiddenParts;
        // The counter has to be read before this, as drawing is what raises it.
        using var around = Shown(window);
        Assert.True(Renderer.HiddenParts > hidden, layout);
        Array.ForEach(pages, each => each.IsSolid = false);
        // Read afresh, because the first drawing has already raised it; from here it must stay
        // where it is.
        hidden = Renderer.HiddenParts;
        using var whole = Shown(window);
        Assert.Equal(hidden, Renderer.HiddenParts);
        OnOpenGl.AssertWithinALevel(around, whole, "drawn whole");
    }

    // The leaf as width, height and turn; the page under it as turn and place; the shade as length, place across and turn.
    [Theory]
    [InlineData("a cover over the shade's far end", new[] { 451.3838f, 447.52707f, 23.252846f }, new[] { 2.7795858f, -9.638538f, -11.784761f },
        new[] { 354.21393f, 95.015686f, -7.8587646f }, new[] { 240.07428f, 289.9475f, 17.804565f, 216.39304f, -16.930521f })]
    [InlineData("a cover turned against the leaf", new[] { 526.1557f, 526.4892f, -15.397273f }, new[] { 0.7667856f, 36.06919f, 27.904549f },
        new[] { 297.55847f, 13.0928955f, 24.249222f }, new[] { 372.61218f, 256.35245f, -228.73955f, 237.09372f, 19.009472f })]
    [InlineData("a cover over the shade's near end", new[] { 465.29318f, 404.8727f, 17.903446f }, new[] { 1.8609109f, 39.88871f, -38.616425f },
        new[] { 480.24283f, 83.56232f, -8.316807f }, new[] { 247.23715f, 370.06512f, 87.53195f, 216.23227f, -6.169224f })]
    public void A_held_page_shaded_in_its_own_pass_under_a_turned_solid_page_is_drawn_around_it_on_opengl_as_it_is_drawn_whole(
        string layout, float[] leaf, float[] under, float[] shade, float[] cover)
    {
        using var window = OnOpenGl.OpenWindow("A page shaded under a page");
        var clip = Box(Overlay, "Leaf", leaf[0], leaf[1], new RectClip());
        clip.Transform.LocalEulerAngles = new Vector3(0, 0, leaf[2]);
        // Not placed through Place, as the numbers come in another order here: turn first, then x
        // and y. At 1100 a side the page reaches past the leaf all round, so the clip alone bounds
        // what shows of it.
        var page = Box(clip, "Under", 1100, 1100, new Snapshot { IsHeld = true });
        (page.Transform.LocalPosition, page.Transform.LocalEulerAngles) = (new Vector3(under[1], under[2], 0), new Vector3(0, 0, under[0]));
        Box(page, "Paper", 1100, 1100, new Shape { Color = Paper });
        var ink = Color.Rgb(0x2A1250);
        // Far longer than the leaf, so both ends fall outside the clip and only its long sides can
        // cross the page.
        var shading = Box(clip, "Shade", shade[0], 3000, new Shape
        {
            Gradient = Gradient.Horizontal(ink.WithAlpha(0.6f), ink.WithAlpha(0.2f), ink.WithAlpha(0)).At(0, 0.3f, 1),
            Color = Yellow.WithAlpha(0.7f),
        });
        (shading.Transform.LocalPosition, shading.Transform.LocalEulerAngles) = (new Vector3(shade[1], 0, 0), new Vector3(0, 0, shade[2]));
        var over = new Snapshot { IsHeld = true, IsSolid = true };
        // A child of the clip, so its turn adds to the leaf's: in the first case 23.25 and -16.93
        // leave it about 6.3 degrees off upright. It is added after the shade so as to lie over
        // it.
        Box(Place(Box(clip, "Page", cover[0], cover[1], over), cover), "Paper", cover[0], cover[1], new Shape { Color = new Color(0.1f, 0.2f, 0.6f) });

        var (hidden, laid) = (Renderer.HiddenParts, Renderer.ShadesLaidOver);
        using var around = Shown(window);
        Assert.True(Renderer.HiddenParts > hidden && Renderer.ShadesLaidOver > laid, layout);
        over.IsSolid = false;
        (hidden, laid) = (Renderer.HiddenParts, Renderer.ShadesLaidOver);
        using var whole = Shown(window);
        // The shade must still be laid over the page while nothing is hidden, so that the two
        // bitmaps differ only in how the cover is treated.
        Assert.True(Renderer.HiddenParts == hidden && Renderer.ShadesLaidOver > laid, layout);
        OnOpenGl.AssertWithinALevel(around, whole, "drawn whole");
    }

    [Theory]
    [InlineData("two turned cards", new[] { 672.22375f, 330.8937f, -25.867012f, 14.595276f, -14.149719f },
        new[] { 426.93488f, 442.04358f, 130.45786f, -186.93237f, 13.990074f, 302.15182f, 196.18494f, -31.896393f, 175.66946f, 15.336151f })]
    [InlineData("three turned cards", new[] { 554.84143f, 377.71674f, 140.67447f, -42.151146f, -2.505659f },
        new[] { 203.55464f, 262.26373f, -238.97751f, -169.7811f, 7.197304f, 334.7619f, 402.4649f, 232.17468f, 251.84454f, 5.1145897f, 281.3435f, 342.52985f, -116.62485f, 277.3379f, -11.101185f })]
    public void A_picture_in_parts_under_turned_cards_is_filled_around_them_on_opengl_as_a_fresh_draw_fills_it(string layout,
        float[] under, float[] covers)
    {
        using var window = OnOpenGl.OpenWindow("Cards over a picture in parts");
        // The one outline in Covers goes round the corners from (0, 0) to (1, 1).
        Place(Box(Overlay, "Under", under[0], under[1], new RawImage { Texture = Opaque, Covers = [[new(0, 0), new(1, 0), new(1, 1), new(0, 1)]] }), under);
        for (var i = 0; i < covers.Length; i += 5)
        {
            Place(Box(Overlay, "Card", covers[i], covers[i + 1], new RawImage { Texture = Opaque }), covers.AsSpan(i));
        }

        var left = Renderer.PartsLeftUnder;
        // The fresh draw follows the three frames on the same surface, and is the reference here.
        var (shown, fresh) = OnOpenGl.ShownAndFresh(window, OnOpenGl.Screen, frames: 3);
        using (shown)
        using (fresh)
        {
            Assert.True(Renderer.PartsLeftUnder > left, layout);
            OnOpenGl.AssertWithinALevel(shown, fresh, "a fresh draw");
        }
    }

    /// <summary>
    /// Takes x, y and turn from the third to fifth numbers, so the pose needs at least five; width
    /// and height are left to the caller that made the box. Returns the box so that calls can be
    /// nested.
    /// </summary>
    private static SceneObject Place(SceneObject box, ReadOnlySpan<float> pose)
    {
        (box.Transform.LocalPosition, box.Transform.LocalEulerAngles) = (new Vector3(pose[2], pose[3], 0), new Vector3(0, 0, pose[4]));
        return box;
    }

    // The last of a few frames drawn as a window draws them, from the pictures taken in the first.
    private static SKBitmap Shown(GameWindow window)
    {
        // A fresh draw is made in here as well, so counters compared around this call take in that
        // draw besides the three frames.
        var (shown, fresh) = OnOpenGl.ShownAndFresh(window, OnOpenGl.Screen, frames: 3);
        // Only the shown frame is wanted; the caller disposes of that one.
        fresh.Dispose();
        return shown;
    }
}

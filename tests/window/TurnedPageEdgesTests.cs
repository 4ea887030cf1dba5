using System;
using System.Numerics;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>
/// A held page drawn turned from its picture on OpenGL fades out over its own edges, smoothed about as a fresh draw smooths
/// them, also where its turned clip's side runs along its edge, as the turning leaf's does.
/// </summary>
public sealed class TurnedPageEdgesTests : CoveredPlateTest
{
    // A quarter of the way from the ground to the paper, in the channel that differs most between them. Faded out over a
    // pixel of its picture that its paper covers only in part, an edge is smoothed over a pixel and a half: a pixel's share
    // of it then lies up to a quarter from what the fresh draw covers. Laid on whole pixels, up to a half.
    private const int Quarter = 57;

    // At each corner a pixel's share is the two edges' fades taken together, which a fresh draw does not take for it.
    private const int Corners = 4;

    // The page as width, height, place and turn; the clip around it, if any, as width, height and turn; whether the page is
    // solid, which cuts itself to that clip; and how many pixels may lie more than a level from a fresh draw's. A picture
    // has 1.5686275 units to its pixel, so that sizes in whole pixels fill their pictures.
    [Theory]
    [InlineData("a page outside any clip", new[] { 520.7843f, 461.17647f, 10.3f, -7.6f, 7.3f }, null, false, Corners)]
    [InlineData("a page outside any clip, its paper short of its picture's last pixels", new[] { 520.3f, 460.7f, 10.3f, -7.6f, 7.3f }, null, false,
        int.MaxValue)]
    [InlineData("a page that fills its turned clip", new[] { 451.76471f, 448.62745f, 0f, 0f, 0f }, new[] { 451.76471f, 448.62745f, 23.252846f },
        false, Corners)]
    [InlineData("a solid page that fills its turned clip", new[] { 451.76471f, 448.62745f, 0f, 0f, 0f }, new[] { 451.76471f, 448.62745f, 23.252846f },
        true, Corners)]
    [InlineData("a solid page past its turned clip but on one side", new[] { 640f, 600f, 94.11765f, 0f, 0f }, new[] { 451.76471f, 448.62745f, -31.4f },
        true, Corners)]
    public void A_held_turned_page_is_smoothed_along_its_edges_on_opengl_about_as_a_fresh_draw_smooths_them(string layout, float[] page,
        float[]? clip, bool isSolid, int offByMore)
    {
        using var window = OnOpenGl.OpenWindow("A turned page");
        var parent = Overlay;
        if (clip is not null)
        {
            parent = Box(Overlay, "Leaf", clip[0], clip[1], new RectClip());
            parent.Transform.LocalEulerAngles = new Vector3(0, 0, clip[2]);
        }

        var held = Box(parent, "Page", page[0], page[1], new Snapshot { IsHeld = true, IsSolid = isSolid });
        (held.Transform.LocalPosition, held.Transform.LocalEulerAngles) = (new Vector3(page[2], page[3], 0), new Vector3(0, 0, page[4]));
        Box(held, "Paper", page[0], page[1], new Shape { Color = Red });

        var (taken, cut) = (Renderer.PicturesTaken, Renderer.CutAsDrawn);
        var (shown, fresh) = OnOpenGl.ShownAndFresh(window, OnOpenGl.Screen, frames: 3);
        using (shown)
        using (fresh)
        {
            Assert.True(Renderer.PicturesTaken > taken, layout);
            Assert.Equal(isSolid, Renderer.CutAsDrawn > cut);
            var (count, worst, at) = (0, 0, "");
            for (var y = 0; y < shown.Height; y++)
            {
                for (var x = 0; x < shown.Width; x++)
                {
                    var (one, two) = (shown.GetPixel(x, y), fresh.GetPixel(x, y));
                    var off = Math.Max(Math.Abs(one.Red - two.Red), Math.Max(Math.Abs(one.Green - two.Green), Math.Abs(one.Blue - two.Blue)));
                    count += off > 1 ? 1 : 0;
                    (worst, at) = off > worst ? (off, $"({x}, {y}), {one} where a fresh draw has {two}") : (worst, at);
                }
            }

            Assert.True(worst <= Quarter && count <= offByMore, $"{layout}: {count} pixels more than a level off, the worst by {worst} at {at}.");
        }
    }
}

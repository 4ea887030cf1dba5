/*
 * Takes the look of an item, changes one thing in the tree and takes the look again: the two must
 * differ exactly where the row says so. Of also hands out the pixels that an item may touch, which
 * are checked against screen coordinates. AtRest covers what lies on a snapshot's page, leaving
 * out where the page itself is. Each test makes its own ItemLooks over the List and Painter of the
 * base class.
 */
using System;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>How the looks of a frame's items tell what changed.</summary>
public sealed class ItemLooksTests : RenderingTest
{
    /// <summary>
    /// The box, 200 units wide, lies well inside its clip of 600, so growing the clip to 700 or
    /// rounding its corners cuts nothing more or less from it. The look must change all the same,
    /// since it takes in the clip's shape and not just its effect on this box.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("recoloured", true)]
    [InlineData("moved", true)]
    [InlineData("faded", true)]
    [InlineData("its clip moved", true)]
    [InlineData("its clip grown", true)]
    [InlineData("its clip rounded", true)]
    [InlineData("its clip slanted", true)]
    public void ALookChangesWithAnythingThatChangesThePixels(string change, bool changes)
    {
        var clip = Box(Overlay, "Clip", 600, 600, new RectClip());
        var box = Box(clip, "Box", 200, 100, new Shape { Color = Red });
        var looks = new ItemLooks(List, Painter);
        // The rectangle comes from this first call, before the change, so the check at the end
        // expects the same place in every row.
        var before = looks.Of(ItemOf(box), out var shown);
        switch (change)
        {
            case "recoloured":
                box.Get<Shape>()!.Color = Blue;
                break;
            case "moved":
                box.Transform.AnchoredPosition = new Vector2(1, 0);
                break;
            case "faded":
                box.Get<Shape>()!.Alpha = 0.5f;
                break;
            case "its clip moved":
                clip.Transform.AnchoredPosition = new Vector2(1, 0);
                break;
            case "its clip grown":
                clip.Transform.Size = new Vector2(700, 600);
                break;
            case "its clip rounded":
                clip.Get<RectClip>()!.Corners = new Corners(40, 40, 40, 40);
                break;
            case "its clip slanted":
                clip.Get<RectClip>()!.Slant = Slant.Italic(30);
                break;
        }

        Assert.Equal(changes, before != looks.Of(ItemOf(box), out _));

        // 200 by 100 units are 150 by 75 pixels, in the middle of the screen.
        Assert.Equal(SKRect.Create(960 - 75, 540 - 37.5f, 150, 75), shown);
    }

    // Nothing drawn within a clip reaches past its rectangle as it lies, so neither do the pixels that an item may touch.
    // 100 units are 75 pixels, and the box of a square turned by 45 degrees is the square's diagonal wide.
    [Theory]
    [InlineData("reaching past its clip", 75, 75)]
    [InlineData("reaching past its clip, within a smaller one", 75, 75)]
    [InlineData("reaching past its clip turned", 106.066f, 75)]
    [InlineData("lying outside its clip", 0, 0)]
    public void AnItemShowsNoPixelsBeyondTheBoxesOfItsClips(string where, float width, float height)
    {
        // The rows are chosen by words within their names, so renaming one can silently change
        // which tree it builds. In the smaller row the direct clip is 300 units wide and only the
        // one around it is 100, so a width of 75 pixels proves that outer clips are counted too.
        var around = where.Contains("smaller") ? Box(Overlay, "Smaller", 100, 100, new RectClip()) : Overlay;
        var clip = Box(around, "Clip", where.Contains("smaller") ? 300 : 100, 100, new RectClip());
        var box = Box(clip, "Box", 400, 100, new Shape { Color = Red });
        if (where.Contains("turned"))
        {
            // The box stays upright, 300 by 75 pixels.
            clip.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
            // Undoes the turn inherited from the clip. The clip's box is then 75 × √2 = 106.066
            // pixels both ways, which cuts the width of 300 down to 106.066 but leaves the height
            // at the box's own 75.
            box.Transform.LocalEulerAngles = new Vector3(0, 0, -45);
        }
        else if (where.Contains("outside"))
        {
            // 300 units are 225 pixels, while clip and box each reach only 37.5 from their
            // middles, so the two no longer overlap.
            box.Transform.AnchoredPosition = new Vector2(0, 300);
        }

        new ItemLooks(List, Painter).Of(ItemOf(box), out var shown);
        Assert.Equal(width, shown.Width, 0.01f);
        Assert.Equal(height, shown.Height, 0.01f);
        // Where nothing is shown there is no middle to check.
        if (width > 0)
        {
            Assert.Equal(960, shown.MidX, 0.01f);
            Assert.Equal(540, shown.MidY, 0.01f);
        }
    }

    [Fact]
    public void AnItemFadedToNothingShowsNoPixels()
    {
        // An alpha of 0.001 is about a quarter of one level in 255, so the box has its full size
        // but nothing to show.
        var box = Box(Overlay, "Box", 200, 100, new Shape { Color = Red with { A = 0.001f } });
        new ItemLooks(List, Painter).Of(ItemOf(box), out var shown);
        Assert.True(shown.IsEmpty);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("the page moved", false)]
    [InlineData("the page faded", false)]
    [InlineData("the time went on", false)]
    [InlineData("a piece moved on the page", true)]
    [InlineData("a piece recoloured", true)]
    [InlineData("a window on the page rounded", true)]
    [InlineData("a window on the page slanted", true)]
    public void WhatLiesOnAPageLooksTheSameAtRestWhereverThePageIsAndWhateverShimmers(string change, bool changes)
    {
        var page = Box(Overlay, "Page", 400, 400, new Snapshot { IsHeld = true }, new CanvasGroup());
        var piece = Box(page, "Piece", 100, 100, new Shape { Color = Red });
        // Green follows _Time, so the foil's pixels differ from frame to frame with nothing in the
        // tree changed. That is what ChangesByItself must tell, and what the look at rest must
        // leave out when the time goes on.
        var shimmer = new Shader("uniform float4 _Time; half4 main(float2 uv) { return half4(0, 0.5 + 0.5 * sin(_Time.x), 0, 1); }");
        var foil = Box(page, "Foil", 60, 60, new Shape { Material = new Material(shimmer) });
        var window = Box(page, "Window", 120, 80, new RectClip());
        // Larger than the window of 120 by 80, so the window's edges really cut it and their shape
        // matters to the page's pixels.
        Box(window, "Sky", 200, 200, new Shape { Color = Blue });
        var looks = new ItemLooks(List, Painter);
        var before = AtRest();
        Assert.True(ItemLooks.ChangesByItself(foil.Get<Shape>()!));
        Assert.False(ItemLooks.ChangesByItself(piece.Get<Shape>()!));
        switch (change)
        {
            case "the page moved":
                page.Transform.AnchoredPosition = new Vector2(100, 50);
                page.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
                break;
            case "the page faded":
                page.Get<CanvasGroup>()!.Alpha = 0.5f;
                break;
            case "the time went on":
                // Moves the clock on by half a second without touching the tree.
                Clock.BeginFrame(0.5f);
                break;
            case "a piece moved on the page":
                piece.Transform.AnchoredPosition = new Vector2(1, 0);
                break;
            case "a piece recoloured":
                piece.Get<Shape>()!.Color = Blue;
                break;
            case "a window on the page rounded":
                window.Get<RectClip>()!.Corners = new Corners(20, 20, 20, 20);
                break;
            case "a window on the page slanted":
                window.Get<RectClip>()!.Slant = Slant.Italic(15);
                break;
        }

        Assert.Equal(changes, before != AtRest());

        int AtRest()
        {
            // The item is looked up anew at each call, so the second look is taken from the tree
            // as it stands after the change.
            var item = ItemOf(page);
            return looks.AtRest(item, (Snapshot)item.Graphic, List.Below((Snapshot)item.Graphic));
        }
    }
}

using System.Collections.Generic;
using System.Linq;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The rectangles of a kept surface that a frame draws again.</summary>
public sealed class DamageRectsTests
{
    private static readonly SKRectI Screen = new(0, 0, 1000, 1000);

    [Fact]
    public void ASmallChangeFarFromTheRestIsClearedApartAndWhatLiesBetweenIsLeftAlone()
    {
        var (page, star) = (new Shape(), new Shape());
        using var bitmap = new SKBitmap(1000, 1000);
        using var canvas = new SKCanvas(bitmap);
        var damage = new Damage();
        Frame(damage, canvas, (page, 1, SKRect.Create(400, 400, 200, 200)), (star, 1, SKRect.Create(10, 10, 10, 10)));
        Assert.True(damage.IsWhole);

        Frame(damage, canvas, (page, 2, SKRect.Create(400, 400, 200, 200)), (star, 2, SKRect.Create(10, 10, 10, 10)));
        canvas.Clear(SKColors.White);
        damage.Clear(canvas, new Color(1, 0, 0));

        // Each rectangle is grown by two pixels for smoothed edges.
        Assert.False(damage.IsWhole);
        Assert.Equal(new SKRectI(398, 398, 602, 602), damage.Rect);
        Assert.Equal([new SKRectI(8, 8, 22, 22)], damage.Apart);
        Assert.Equal(new SKRectI(8, 8, 602, 602), damage.Bounds);
        Assert.Equal((SKColors.Red, SKColors.Red, SKColors.White, SKColors.White),
            (bitmap.GetPixel(500, 500), bitmap.GetPixel(15, 15), bitmap.GetPixel(200, 200), bitmap.GetPixel(700, 700)));
    }

    [Fact]
    public void WithoutAGroundNothingIsClearedAndAFrameThatChangesNothingDrawsNothing()
    {
        var page = new Shape();
        using var bitmap = new SKBitmap(1000, 1000);
        using var canvas = new SKCanvas(bitmap);
        var damage = new Damage();
        Frame(damage, canvas, (page, 1, SKRect.Create(400, 400, 200, 200)));
        Frame(damage, canvas, (page, 2, SKRect.Create(400, 400, 200, 200)));
        canvas.Clear(SKColors.White);
        damage.Clear(canvas, ground: null);
        Assert.Equal(SKColors.White, bitmap.GetPixel(500, 500));

        Frame(damage, canvas, (page, 2, SKRect.Create(400, 400, 200, 200)));
        var drawn = 0;
        damage.DrawWithin(canvas, each => drawn += each.IsClipEmpty ? 0 : 1);
        Assert.Equal((false, 0), (damage.IsWhole, drawn));
    }

    // Two stars apart, and then a streak that joins the first to the second: kept apart, the first grows over the second,
    // and the pixels of both would be drawn twice, a shadow there twice as dark.
    [Fact]
    public void ChangesKeptApartThatGrowIntoEachOtherAreDrawnOnce()
    {
        SKRect[] changes =
            [SKRect.Create(700, 700, 200, 200), SKRect.Create(100, 100, 10, 10), SKRect.Create(300, 100, 10, 10), SKRect.Create(105, 103, 200, 4)];
        var graphics = changes.Select(_ => new Shape()).ToArray();
        using var bitmap = new SKBitmap(1000, 1000);
        using var canvas = new SKCanvas(bitmap);
        var damage = new Damage();
        Frame(damage, canvas, [.. graphics.Zip(changes, (graphic, shown) => (graphic, 1, shown))]);
        Frame(damage, canvas, [.. graphics.Zip(changes, (graphic, shown) => (graphic, 2, shown))]);

        List<SKRectI> drawn = [damage.Rect, .. damage.Apart];
        Assert.False(damage.IsWhole);
        Assert.All(changes, change => Assert.Contains(drawn, rect => rect.Contains(SKRectI.Ceiling(change))));
        for (var i = 0; i < drawn.Count; i++)
        {
            for (var j = i + 1; j < drawn.Count; j++)
            {
                Assert.False(drawn[i].IntersectsWith(drawn[j]), $"{drawn[i]} and {drawn[j]} overlap");
            }
        }
    }

    // A graphic that has just come to where it lies is laid at rest there in the next frame, crisper, and drawn again; unless
    // the frame that brought it there already showed it at rest, from a picture that lays it so.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WhatComesToRestIsDrawnAgainUnlessItWasShownAtRestAlready(bool isShownAtRest, bool isDrawnAgain)
    {
        var page = new Shape();
        using var bitmap = new SKBitmap(1000, 1000);
        using var canvas = new SKCanvas(bitmap);
        var damage = new Damage();
        var shown = SKRect.Create(400, 400, 200, 200);
        Frame(damage, canvas, (page, 1, SKRect.Create(300, 400, 200, 200)));
        Frame(damage, canvas, [(page, 1, shown)], isAtRest: false);
        Assert.False(damage.Rect.IsEmpty);
        if (isShownAtRest)
        {
            damage.NoteShownAtRest(page);
        }

        Frame(damage, canvas, (page, 1, shown));

        Assert.False(damage.IsWhole);
        Assert.Equal(isDrawnAgain ? new SKRectI(398, 398, 602, 602) : SKRectI.Empty, damage.Rect);
    }

    private static void Frame(Damage damage, SKCanvas canvas, params (Graphic Graphic, int Look, SKRect Shown)[] notes) =>
        Frame(damage, canvas, notes, isAtRest: true);

    private static void Frame(Damage damage, SKCanvas canvas, (Graphic Graphic, int Look, SKRect Shown)[] notes, bool isAtRest)
    {
        damage.Begin(canvas, Screen, new Color(1, 0, 0));
        foreach (var (graphic, look, shown) in notes)
        {
            damage.Note(graphic, look, shown, isAtRest);
        }

        damage.EndNotes();
    }
}

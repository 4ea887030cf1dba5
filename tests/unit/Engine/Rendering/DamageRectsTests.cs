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
    public void ScatteredChangesAreEachClearedInARectangleOfTheirOwnAndWhatLiesBetweenIsLeftAlone()
    {
        int[] along = [10, 480, 950];
        SKRect[] changes =
            [SKRect.Create(400, 400, 200, 200), .. along.SelectMany(x => along, (x, y) => SKRect.Create(x, y, 10, 10)).Where(star => star.Left != 480 || star.Top == 10)];
        using var bitmap = new SKBitmap(1000, 1000);
        using var canvas = new SKCanvas(bitmap);
        var damage = Changed(canvas, changes);
        canvas.Clear(SKColors.White);
        damage.Clear(canvas, new Color(1, 0, 0));

        // Each rectangle is grown by two pixels for smoothed edges.
        Assert.False(damage.IsWhole);
        Assert.Equal(changes.Select(change => Grown(SKRectI.Ceiling(change))).Order(ByPlace), damage.Rects.Order(ByPlace));
        Assert.Equal(new SKRectI(8, 8, 962, 962), damage.Bounds);
        Assert.Equal((SKColors.Red, SKColors.Red, SKColors.White, SKColors.White, SKColors.White),
            (bitmap.GetPixel(500, 500), bitmap.GetPixel(955, 485), bitmap.GetPixel(250, 15), bitmap.GetPixel(200, 200), bitmap.GetPixel(700, 700)));
    }

    // Two long bars that cross would have all the box around both drawn again, joined; apart, only their crossing is drawn
    // twice, and a change that lies within another is drawn in its pass.
    [Fact]
    public void ChangesThatCrossAreKeptApartAndOneWithinAnotherJoinsIt()
    {
        SKRect[] changes = [SKRect.Create(100, 480, 800, 20), SKRect.Create(480, 100, 20, 800), SKRect.Create(200, 485, 10, 10)];
        using var bitmap = new SKBitmap(1000, 1000);
        using var canvas = new SKCanvas(bitmap);
        var damage = Changed(canvas, changes);

        Assert.Equal([Grown(SKRectI.Ceiling(changes[0])), Grown(SKRectI.Ceiling(changes[1]))], damage.Rects.Order(ByPlace));
    }

    [Fact]
    public void AtMostEightRectanglesAreDrawnAndTogetherTheyHoldEveryChange()
    {
        SKRect[] changes = [.. Enumerable.Range(0, 100).Select(i => SKRect.Create(5 + (i % 10 * 99), 5 + (i / 10 * 99), 4, 4))];
        using var bitmap = new SKBitmap(1000, 1000);
        using var canvas = new SKCanvas(bitmap);
        var damage = Changed(canvas, changes);

        Assert.False(damage.IsWhole);
        Assert.InRange(damage.Rects.Count, 2, 8);
        Assert.All(changes, change => Assert.Contains(damage.Rects, rect => rect.Contains(SKRectI.Ceiling(change))));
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
        damage.DrawWithin(canvas, ground: null, each => drawn += each.IsClipEmpty ? 0 : 1);
        Assert.Equal((false, 0), (damage.IsWhole, drawn));
    }

    private static readonly Comparer<SKRectI> ByPlace = Comparer<SKRectI>.Create((one, other) => (one.Left, one.Top).CompareTo((other.Left, other.Top)));

    private static SKRectI Grown(SKRectI rect) => new(rect.Left - 2, rect.Top - 2, rect.Right + 2, rect.Bottom + 2);

    // Two frames on a kept surface, in which each change is a graphic of its own that looks different in the second.
    private static Damage Changed(SKCanvas canvas, SKRect[] changes)
    {
        var (damage, graphics) = (new Damage(), changes.Select(_ => new Shape()).ToArray());
        for (var look = 1; look <= 2; look++)
        {
            Frame(damage, canvas, [.. graphics.Zip(changes, (graphic, shown) => ((Graphic)graphic, look, shown))]);
        }

        return damage;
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
        Assert.False(damage.Bounds.IsEmpty);
        if (isShownAtRest)
        {
            damage.NoteShownAtRest(page);
        }

        Frame(damage, canvas, (page, 1, shown));

        Assert.False(damage.IsWhole);
        Assert.Equal(isDrawnAgain ? new SKRectI(398, 398, 602, 602) : SKRectI.Empty, damage.Bounds);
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

using System;
using System.Linq;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Where the held solid pages of a frame surely cover the screen.</summary>
public sealed class ScreenCoversTests : RenderingTest
{
    [Fact]
    public void APageCoversWhatTheClipAboveItLeavesOfItShortOfTheSmoothedEdgesForWhatIsDrawnBeforeIt()
    {
        var under = Box(Overlay, "Under", 600, 600, new Shape { Color = Green });
        var clip = Box(Overlay, "Clip", 200, 1000, new RectClip());
        var page = Page(clip, new Snapshot { IsHeld = true, IsSolid = true });
        var covers = Find(isLive: false);

        var outline = Assert.Single(covers.After(IndexOf(under))!);
        var (least, most) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));

        // The clip is 150 pixels wide and the page 300 high, both in the middle of the screen.
        Assert.Equal(new Vector2(960 - 75 + 1.5f, 540 - 150 + 1.5f), least, new Vector2Comparer(0.01f));
        Assert.Equal(new Vector2(960 + 75 - 1.5f, 540 + 150 - 1.5f), most, new Vector2Comparer(0.01f));
        Assert.Null(covers.After(IndexOf(page)));
    }

    [Fact]
    public void APageWhoseClipCutsAHairOffTwoOfItsCornersStillCoversItsMiddle()
    {
        // Turned by 10 degrees, the page reaches 231.7 to each side of its middle: the clip cuts a hair off its left and right
        // corners, which leaves two sides of its outline far shorter than the margin kept from the edges.
        var under = Box(Overlay, "Under", 600, 600, new Shape { Color = Green });
        var page = Page(Box(Overlay, "Clip", 463.2f, 1000, new RectClip()), new Snapshot { IsHeld = true, IsSolid = true });
        page.Transform.LocalEulerAngles = new Vector3(0, 0, 10);

        // The middle 200 pixels of the page, 300 pixels wide, are hidden.
        var outline = Assert.Single(Find(isLive: false).After(IndexOf(under))!);
        Vector2[] middle = [new(860, 440), new(1060, 440), new(1060, 640), new(860, 640)];
        Assert.Empty(Polygons.Outside(middle, outline));
    }

    // What a clip rounds off or slants away of a page is not covered: a page drawn before it from its picture shows there.
    [Theory]
    [InlineData("rounded")]
    [InlineData("slanted")]
    public void APageCoversNoneOfWhatItsClipCutsAwayAtItsCornersOrSlant(string cut)
    {
        Box(Overlay, "Ground", 1920, 1080, new Shape { Color = Blue });
        var under = Box(Overlay, "Under", 600, 600, new Snapshot { IsHeld = true, IsSolid = true });
        Box(under, "Paper", 600, 600, new Shape { Color = Green });
        var clip = cut == "rounded" ? new RectClip { Corners = new Corners(120, 120, 120, 120) } : new RectClip { Slant = Slant.Italic(120) };
        Page(Box(Overlay, "Clip", 400, 400, clip), new Snapshot { IsHeld = true, IsSolid = true });

        using var shown = ShownFrames(3);
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    [Theory]
    [InlineData("not solid")]
    [InlineData("not held")]
    [InlineData("faded")]
    [InlineData("taken at its largest")]
    [InlineData("offstage")]
    public void OnlyAPageHeldSolidAndWholeCovers(string unlike)
    {
        var under = Box(Overlay, "Under", 600, 600, new Shape { Color = Green });
        var snapshot = new Snapshot { IsHeld = unlike != "not held", IsSolid = unlike != "not solid", TakesAhead = unlike == "not held" };
        var page = Page(Overlay, snapshot);
        switch (unlike)
        {
            case "faded":
                page.Add(new CanvasGroup { Alpha = 0.5f });
                break;
            case "taken at its largest":
                snapshot.LargestScale = 1;
                break;
            case "offstage":
                snapshot.IsHeld = false;
                snapshot.IsOffstage = true;
                break;
        }

        Assert.Null(Find(isLive: false).After(IndexOf(under)));
    }

    [Fact]
    public void AnEffectThatReadsTheScreenBetweenAnItemAndAPageLeavesTheItemUncovered()
    {
        var under = Box(Overlay, "Under", 600, 600, new Shape { Color = Green });
        Overlay.Add(new ScreenEffect { SortOrder = 4 });
        var over = Box(Box(Overlay, "Between", 0, 0, new Canvas { SortOrder = 5 }), "Over", 100, 100, new Shape { Color = Blue });
        Page(Box(Overlay, "Top", 0, 0, new Canvas { SortOrder = 6 }), new Snapshot { IsHeld = true, IsSolid = true });
        var covers = Find(isLive: false);

        Assert.Null(covers.After(IndexOf(under)));
        Assert.Single(covers.After(IndexOf(over))!);
    }

    [Fact]
    public void AShownFrameCountsAPageOnlyOnceItHasAPictureThatFits()
    {
        var under = Box(Overlay, "Under", 600, 600, new Shape { Color = Green });
        Page(Overlay, new Snapshot { IsHeld = true, IsSolid = true });
        Assert.Null(Find(isLive: true).After(IndexOf(under)));

        Renderer.Capture().Dispose();
        Assert.Single(Find(isLive: true).After(IndexOf(under))!);
    }

    // A page pictured ahead counts from the first frame that holds it, where its picture shows it as it now looks: that frame
    // draws it from the picture. One that changes as it is held is drawn as it is in that frame, and counts from the next.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APagePicturedAheadCoversFromTheFirstFrameThatHoldsItFromItsPicture(bool isChangedAsHeld)
    {
        OnALightGround();
        Box(Overlay, "Under", 600, 600, new Shape { Color = Green });
        var snapshot = new Snapshot { TakesAhead = true, IsSolid = true };
        var paper = Page(Overlay, snapshot).GetInChildren<Shape>()!;
        Renderer.IsLive = true;
        using var shown = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        for (var frame = 0; frame < 6; frame++)
        {
            Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height, holdsLastFrame: frame > 0);
        }

        Assert.True(snapshot.HasPicture);
        snapshot.IsHeld = true;
        if (isChangedAsHeld)
        {
            paper.Color = Blue;
        }

        var cut = Renderer.CutUnderCovers;
        Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        Assert.Equal(!isChangedAsHeld, Renderer.CutUnderCovers > cut);
        Assert.Equal(0, Differences(shown, Fresh(), tolerance: 0));

        Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        Assert.Equal(0, Differences(shown, Fresh(), tolerance: 0));
    }

    private static SKBitmap Fresh()
    {
        var fresh = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(fresh.Info, fresh.GetPixels());
        Renderer.DrawFresh(surface.Canvas, fresh.Width, fresh.Height);
        return fresh;
    }

    private static SceneObject Page(SceneObject parent, Snapshot snapshot)
    {
        var page = Box(parent, "Page", 400, 400, snapshot);
        Box(page, "Paper", 400, 400, new Shape { Color = Red });
        return page;
    }

    private ScreenCovers Find(bool isLive)
    {
        var covers = new ScreenCovers(List, Painter, new ClipOutlines(List, Painter), new ItemLooks(List, Painter), new ApartFromPicture(List));
        covers.Find(List.Rebuild(), 0, isLive);
        return covers;
    }

    private sealed class Vector2Comparer(float tolerance) : System.Collections.Generic.IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}

using System;
using System.Linq;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Where the held solid pages of a frame surely cover the screen.</summary>
public sealed class ScreenCoversTests : DrawingTest
{
    private readonly DrawList _list = new();
    private readonly Painter _painter = new();
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

    public ScreenCoversTests() => _painter.BeginFrame(_surface.Canvas, SKRect.Create(Screen.Width, Screen.Height));

    public override void Dispose()
    {
        _surface.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APageCoversWhatTheClipAboveItLeavesOfItShortOfTheSmoothedEdgesForWhatIsDrawnBeforeIt()
    {
        var under = Box(Overlay, "Under", 600, 600, new Shape { Color = Green });
        var clip = Box(Overlay, "Clip", 200, 1000, new RectClip());
        var page = Page(clip, new Snapshot { IsHeld = true, IsSolid = true });
        var covers = Find(isLive: false);

        var outline = Assert.Single(covers.After(At(under))!);
        var (least, most) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));

        // The clip is 150 pixels wide and the page 300 high, both in the middle of the screen.
        Assert.Equal(new Vector2(960 - 75 + 1.5f, 540 - 150 + 1.5f), least, new Vector2Comparer(0.01f));
        Assert.Equal(new Vector2(960 + 75 - 1.5f, 540 + 150 - 1.5f), most, new Vector2Comparer(0.01f));
        Assert.Null(covers.After(At(page)));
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

        Assert.Null(Find(isLive: false).After(At(under)));
    }

    [Fact]
    public void AnEffectThatReadsTheScreenBetweenAnItemAndAPageLeavesTheItemUncovered()
    {
        var under = Box(Overlay, "Under", 600, 600, new Shape { Color = Green });
        Overlay.Add(new ScreenEffect { SortOrder = 4 });
        var over = Box(Box(Overlay, "Between", 0, 0, new Canvas { SortOrder = 5 }), "Over", 100, 100, new Shape { Color = Blue });
        Page(Box(Overlay, "Top", 0, 0, new Canvas { SortOrder = 6 }), new Snapshot { IsHeld = true, IsSolid = true });
        var covers = Find(isLive: false);

        Assert.Null(covers.After(At(under)));
        Assert.Single(covers.After(At(over))!);
    }

    [Fact]
    public void AShownFrameCountsAPageOnlyOnceItHasAPictureThatFits()
    {
        var under = Box(Overlay, "Under", 600, 600, new Shape { Color = Green });
        Page(Overlay, new Snapshot { IsHeld = true, IsSolid = true });
        Assert.Null(Find(isLive: true).After(At(under)));

        Renderer.Capture().Dispose();
        Assert.Single(Find(isLive: true).After(At(under))!);
    }

    private static SceneObject Page(SceneObject parent, Snapshot snapshot)
    {
        var page = Box(parent, "Page", 400, 400, snapshot);
        Box(page, "Paper", 400, 400, new Shape { Color = Red });
        return page;
    }

    private ScreenCovers Find(bool isLive)
    {
        var covers = new ScreenCovers(_list, _painter, new ClipOutlines(_list, _painter));
        covers.Find(_list.Rebuild(), 0, isLive);
        return covers;
    }

    private int At(SceneObject owner)
    {
        var items = _list.Rebuild();
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Graphic.Owner == owner)
            {
                return i;
            }
        }

        throw new InvalidOperationException($"{owner.Name} is not drawn.");
    }

    private sealed class Vector2Comparer(float tolerance) : System.Collections.Generic.IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}

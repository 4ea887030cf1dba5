/*
 * Feeds synthetic pointer input to a test scene and checks what the gesture code reports for
 * swipes, drags, presses, hovering and links in text. A test hooks up callbacks, most of which
 * append to Trace, then presses, moves and runs frames, and at the end compares Trace or the state
 * of the object. The constructor gives each test a fresh tile to act on, because xUnit builds a
 * new instance per case.
 */
using System.Numerics;
using Engine;
using Lumo.Gestures;
using Lumo.Handlers;
using Lumo.UI;

namespace UnitTests.LumoTests;

public sealed class GestureTests : UiTest
{
    private readonly SceneObject _tile;

    public GestureTests() => _tile = Box(Root, "Tile", new Rect(100, 100, 400, 200));

    /// <summary>
    /// Going 1800 to 1660 covers 140 and counts, while 1800 to 1700 covers only 100 and does not.
    /// The move from 700 to 500 is long enough but starts in the left half and heads further left,
    /// so nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(1800, 1660, "left")]
    [InlineData(700, 840, "right")]
    [InlineData(1800, 1700, null)]
    [InlineData(700, 500, null)]
    public void ASwipeIsLongEnoughAndHeadsForTheOtherHalf(float from, float to, string? expected)
    {
        ListenToSwipes();
        Drag(new Vector2(from, 700), new Vector2(to, 700));
        RunFrames(4);
        Assert.Equal(expected is null ? [] : [expected], Trace);
    }

    [Fact]
    public void APopupOrABlockCancelsASwipe()
    {
        ListenToSwipes();
        Suspender.Delay("busy");
        Drag(new Vector2(2000, 700), new Vector2(500, 700));
        Suspender.Finish("busy");
        RunSeconds(0.5f);
        Drag(new Vector2(2000, 700), new Vector2(500, 700));
        // The popup opens after the drag but before more frames run, so a swipe that was not yet
        // reported has to be dropped.
        Notifier.ShowNotification("Opened by the same release");
        RunFrames(4);
        Assert.Empty(Trace);
    }

    [Fact]
    public void ADraggedRectangleKeepsItsGripAndReportsTheFlickReversed()
    {
        var dragger = _tile.Add<Dragger>();
        var flick = Vector2.Zero;
        // The speed is kept only if IsDragging is still true while the signal runs; clearing the
        // flag too early would leave zero and fail the test.
        dragger.DragEndSignal.AddListener(speed => flick = dragger.IsDragging ? speed : default);
        Press(120, 120);
        Move(620, 320);
        // The tile's centre starts at (300, 200) and the pointer moves by (500, 200), which gives
        // (800, 400).
        Assert.Equal(0, Vector2.Distance(new Vector2(800, 400), CentreOf(_tile)), 0.01f);
        Feed(() => InputFeed.Release(new Vector2(630, 320)));
        Assert.Equal(-10 / FrameTime, flick.X, 0.1f);
        Assert.False(dragger.IsDragging);
    }

    /// <summary>
    /// Holding 0.4 s at half clock speed is 0.2 s of game time, so the short press still counts,
    /// while the action sees 0.4 s and stays out.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, "explore True, short, explore False, action")]
    [InlineData(0.4f, 1, "explore True, explore False")]
    [InlineData(0.4f, 0.5f, "explore True, short, explore False")]
    public void AShortPressCountsGameTimeAndAnActionRealTime(float held, float clockScale, string expected)
    {
        Clock.Scale = clockScale;
        UIHelper.DetectExplore(_tile, isOn => Trace.Add($"explore {isOn}"), () => Trace.Add("action"));
        UIHelper.DetectShortPress(_tile, () => Trace.Add("short"));
        Press(200, 200);
        RunSeconds(held);
        Release();
        AssertTrace(expected.Split(", "));
    }

    [Fact]
    public void ExploringFollowsAHeldPointerAndEndsWithTheObject()
    {
        UIHelper.DetectExplore(_tile, isOn => Trace.Add($"{isOn}"), null);
        UIHelper.DetectPress(Box(Root, "Other", new Rect(600, 100, 200, 200)), _ => { });
        // No button is held yet, so this move reports nothing; the four entries come from the held
        // moves and from Destroy.
        Move(200, 200);
        Press(700, 200);
        Move(200, 200);
        Move(700, 200);
        Move(200, 200);
        _tile.Destroy();
        RunFrames();
        AssertTrace("True", "False", "True", "False");
    }

    [Fact]
    public void ALinkLightsUpAndReportsItsId()
    {
        var markup = new RichTextLinkBuilder("link_0", "terms").WithBold().WithUnderline();
        var label = _tile.Add(new Label { Text = $"Read the {markup}" });
        var links = _tile.Add<LinkedText>();
        links.ClickSignal.AddListener(Trace.Add);
        Assert.Equal("Read the <b><u><link=link_0>terms</link></u></b>", label.Text);
        // Indexes count the visible text without tags: 2 falls in "Read" and 11 in "terms", which
        // starts at 9.
        var (plain, link) = (PointAt(2), PointAt(11));

        Click(link.X, link.Y);
        Assert.Equal(links.HoverColor, label.GetLinkColor(0));
        Click(plain.X, plain.Y);
        Assert.Equal(links.DefaultColor, label.GetLinkColor(0));
        AssertTrace("link_0");

        Vector2 PointAt(int index) => _tile.Transform.PointToWorld(label.CaretAt(index).Center.WithZ()).XY;
    }

    private void ListenToSwipes()
    {
        var swiping = Binder.Get<ISwiping>();
        swiping.SwipeLeft.AddListener(() => Trace.Add("left"));
        swiping.SwipeRight.AddListener(() => Trace.Add("right"));
    }
}

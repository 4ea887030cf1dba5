using System;
using System.Collections.Generic;
using System.Numerics;
using System.Threading;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class SnapshotTests : DrawingTest
{
    [Fact]
    public void AHeldPageLooksAsItDidDrawnPieceByPiece()
    {
        var (page, _) = Page(Overlay);
        using var live = Renderer.Capture();

        page.Get<Snapshot>()!.IsHeld = true;
        using var taken = Renderer.Capture();
        using var fromPicture = Renderer.Capture();

        Assert.Equal(0, Differences(live, taken));
        Assert.Equal(0, Differences(live, fromPicture));
    }

    [Fact]
    public void ATurnedPageIsDrawnFromItsPictureInsideTheClipAboveItAndAFadedOneAsItIs()
    {
        var group = Box(Overlay, "Group", 0, 0, new CanvasGroup());
        var fold = Box(group, "Fold", 300, 600, new RectClip());
        fold.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        var (page, _) = Page(fold);
        page.Transform.LocalEulerAngles = new Vector3(0, 0, -50);
        using var live = Renderer.Capture();

        page.Get<Snapshot>()!.IsHeld = true;
        Renderer.Capture().Dispose();
        using var fromPicture = Renderer.Capture();

        // Only the pixels along the turned edges are sampled anew.
        Assert.InRange(Differences(live, fromPicture), 0, live.Width * live.Height / 1000);
        AssertDrawn((0, 0, Blue), (120, -100, Red), (200, 0, Color.Black));

        // Faded piece by piece, the paper and the shadow show through the dot.
        group.Get<CanvasGroup>()!.Alpha = 0.5f;
        AssertDrawn((0, 0, new Color(0.125f, 0, 0.56f)));
    }

    [Fact]
    public void AHeldPageShowsAChangeBelowItInTheNextFrameAndKeepsItsHits()
    {
        var (page, dot) = Page(Overlay);
        var snapshot = page.Get<Snapshot>()!;
        snapshot.IsHeld = true;
        AssertDrawn((0, 0, Blue));

        var taken = Renderer.PicturesTaken;
        dot.Color = Green;
        AssertDrawn((0, 0, Green));
        Assert.Equal(taken + 1, Renderer.PicturesTaken);
        Assert.Contains("Dot", HitsAt(0, 0));

        // Added, moved or taken away below it, a piece shows at once too.
        var added = Box(page, "Added", 50, 50, new Shape { Color = Blue });
        added.Transform.AnchoredPosition = new Vector2(120, 0);
        AssertDrawn((0, 0, Green), (120, 0, Blue));
        added.Transform.AnchoredPosition = new Vector2(-120, 0);
        AssertDrawn((120, 0, Red), (-120, 0, Blue));
        added.Destroy();
        GameLoop.Step(0);
        AssertDrawn((-120, 0, Red));

        snapshot.IsHeld = false;
        AssertDrawn((0, 0, Green));
        snapshot.IsHeld = true;
        AssertDrawn((0, 0, Green));
    }

    [Fact]
    public void WhatAHeldPagesPictureLeavesApartChangesWithoutTheRestBeingTakenAgain()
    {
        var (page, dot) = Page(Overlay);
        var foil = new Shape { Material = new Material(new Shader("uniform float4 _Time; half4 main(float2 uv) { return half4(0, 0.5 + 0.5 * sin(_Time.x), 0, 1); }")) };
        Box(page, "Foil", 80, 80, foil).Transform.AnchoredPosition = new Vector2(0, -150);
        var snapshot = page.Get<Snapshot>()!;
        snapshot.IsHeld = true;
        ShownFrames(3).Dispose();
        Assert.Equal([foil], snapshot.Apart);

        // The foil is drawn as it is over the picture, which does not hold it: moved, or its picture read anew, it leaves the
        // picture as it stands, and the frame shows it where it now is.
        var taken = Renderer.PicturesTaken;
        foil.Owner.Transform.AnchoredPosition = new Vector2(100, -150);
        using (var shown = ShownFrames(2))
        {
            Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
        }

        Assert.Equal(taken, Renderer.PicturesTaken);

        // A change to what the picture holds still takes it again.
        dot.Color = Green;
        using (var shown = ShownFrames(2))
        {
            Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
        }

        Assert.True(Renderer.PicturesTaken > taken);
    }

    [Fact]
    public void AHeldPageIsDrawnFromItsPictureAmongSortedCanvasesButWhatIsSortedApartAsItIs()
    {
        // A canvas made later but drawn first puts the frame's items out of the tree's order.
        var behind = new SceneObject("Behind", new Canvas { SortOrder = -5 });
        Box(behind, "Ground", 60, 60, new Shape { Color = Green }).Transform.AnchoredPosition = new Vector2(-400, 0);
        var (page, dot) = Page(Overlay);
        page.Get<Snapshot>()!.IsHeld = true;
        AssertDrawn((0, 0, Blue));

        dot.Color = Green;
        AssertDrawn((0, 0, Green), (-400, 0, Green));

        // A dot drawn in a canvas order of its own is left out of the picture and drawn as it is, in its own place.
        dot.Owner.Add(new Canvas { SortOrder = 10 });
        dot.Color = Red;
        AssertDrawn((0, 0, Red));
    }

    [Fact]
    public void AShownFrameTakesOnePictureAndLeavesTheNextForTheFrameAfter()
    {
        var (first, firstDot) = Page(Overlay);
        var (second, secondDot) = Page(Overlay);
        first.Transform.AnchoredPosition = new Vector2(-210, 0);
        second.Transform.AnchoredPosition = new Vector2(210, 0);
        first.Get<Snapshot>()!.IsHeld = true;
        second.Get<Snapshot>()!.IsHeld = true;

        Renderer.IsLive = true;
        using var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var taken = Renderer.PicturesTaken;
        Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        Assert.Equal(taken + 1, Renderer.PicturesTaken);
        Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        Assert.Equal(taken + 2, Renderer.PicturesTaken);

        (firstDot.Color, secondDot.Color) = (Green, Green);
        AssertDrawn((-210, 0, Green), (210, 0, Green));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void AShownFrameDrawsAHeldSnapshotAsItIsAndTakesItsPictureOnceTheFrameIsDrawn(float largestScale)
    {
        var page = Box(Overlay, "Page", 400, 480, new Snapshot());
        var paper = new Counted();
        Box(page, "Paper", 400, 480, paper);
        Box(page, "Dot", 100, 100, new Shape { Color = Blue, Kind = ShapeKind.Ellipse });
        var snapshot = page.Get<Snapshot>()!;
        (snapshot.LargestScale, snapshot.IsHeld) = (largestScale, true);

        Renderer.IsLive = true;
        using var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var taken = Renderer.PicturesTaken;
        for (var frame = 0; frame < 10 && Renderer.PicturesTaken == taken; frame++)
        {
            paper.Paints = 0;
            Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        }

        // The frame that took the picture drew the page as it is on the screen, and once more into the picture after it.
        Assert.Equal(taken + 1, Renderer.PicturesTaken);
        Assert.Equal(2, paper.Paints);

        paper.Paints = 0;
        Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        Assert.Equal(0, paper.Paints);
        Assert.Equal(taken + 1, Renderer.PicturesTaken);
    }

    [Fact]
    public void APageHeldAtItsLargestStandsInSmallerAndTurnedForOneFrameInARowUntilWhatItShowsChanges()
    {
        var (page, dot) = Page(Overlay);
        var snapshot = page.Get<Snapshot>()!;
        void Pose(float scale, float degrees) =>
            (page.Transform.LocalScale, page.Transform.LocalEulerAngles) = (new Vector3(scale), new Vector3(0, 0, degrees));

        Pose(0.6f, 20);
        using var live = Renderer.Capture();
        Pose(1, 0);
        (snapshot.LargestScale, snapshot.IsHeld) = (1, true);
        Renderer.IsLive = true;
        using var fromPicture = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(fromPicture.Info, fromPicture.GetPixels());
        for (var frame = 0; frame < 10; frame++)
        {
            Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        }

        // In flight, its one picture stands in for a smaller, turned frame, and says so; for one frame only: the next is drawn
        // as it is.
        var taken = Renderer.PicturesTaken;
        var standIns = Renderer.StandIns;
        Pose(0.8f, -10);
        Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        Assert.False(Renderer.WasLastFrameComplete);
        Assert.Equal((taken, standIns + 1), (Renderer.PicturesTaken, Renderer.StandIns));
        Pose(0.6f, 20);
        Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        Assert.True(Renderer.WasLastFrameComplete);
        Assert.Equal(0, Differences(live, fromPicture, tolerance: 0));

        // Come to rest smaller, it is drawn as it is from the next frame on.
        Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        Assert.True(Renderer.WasLastFrameComplete);
        Assert.Equal(0, Differences(live, fromPicture, tolerance: 0));
        Renderer.IsLive = false;

        // Shown larger than its picture, it is drawn as it is; smaller again and in flight, it takes what it now shows.
        Pose(1.5f, 0);
        dot.Color = Green;
        AssertDrawn((0, 0, Green));
        Assert.Equal(taken, Renderer.PicturesTaken);
        Renderer.IsLive = true;
        for (var frame = 0; frame < 4; frame++)
        {
            Pose(0.6f + (frame * 0.01f), 20);
            Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        }

        Assert.Equal(taken + 1, Renderer.PicturesTaken);
    }

    [Fact]
    public void ABadgeHeldLiveAtRestIsDrawnFromItsPictureForOneTurnedFrameAtMost()
    {
        var badge = Box(Overlay, "Badge", 200, 100, new Snapshot { IsLiveAtRest = true, LargestScale = 1, IsHeld = true });
        var plate = new Counted();
        Box(badge, "Plate", 200, 100, plate);

        Renderer.IsLive = true;
        using var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var turn = 0f;
        int PaintsIn(int frames, bool moving)
        {
            plate.Paints = 0;
            for (var frame = 0; frame < frames; frame++)
            {
                turn += moving ? 5 : 0;
                badge.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
                Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
            }

            return plate.Paints;
        }

        // Turned, its picture stands in for one frame of its flight; the others are drawn as they are.
        PaintsIn(3, moving: true);
        var taken = Renderer.PicturesTaken;
        var standIns = Renderer.StandIns;
        var paints = PaintsIn(4, moving: true);
        Assert.InRange(Renderer.StandIns - standIns, 0, 1);
        Assert.Equal(4, paints + Renderer.StandIns - standIns);

        // Lying where it lay in the last frame, it is drawn as it is; and so it is when it moves again.
        Assert.Equal(4, PaintsIn(4, moving: false));
        Assert.Equal(4, PaintsIn(4, moving: true));
        Assert.Equal(taken, Renderer.PicturesTaken);

        // A capture is a frame at rest.
        plate.Paints = 0;
        Renderer.Capture().Dispose();
        Assert.Equal(1, plate.Paints);
    }

    [Fact]
    public void ACardHeldAtItsLargestTakesNoPictureWhileItsShadowFadesAndOneOnceThatRests()
    {
        var card = Box(Overlay, "Card", 320, 400, new Snapshot { LargestScale = 1, IsHeld = true });
        var shadow = Box(card, "Shadow", 320, 400, new Shape { Color = Blue }).Get<Shape>()!;
        var face = new Counted();
        Box(card, "Face", 280, 380, face);

        Renderer.IsLive = true;
        using var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var taken = Renderer.PicturesTaken;
        for (var frame = 1; frame <= 10; frame++)
        {
            shadow.Alpha = frame / 10f;
            face.Paints = 0;
            Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
            Assert.Equal(1, face.Paints);
        }

        Assert.Equal(taken, Renderer.PicturesTaken);

        // At rest, it is drawn as it is for a couple of frames more, then from the one picture taken after them.
        for (var frame = 0; frame < 10; frame++)
        {
            face.Paints = 0;
            Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        }

        Assert.Equal(taken + 1, Renderer.PicturesTaken);
        Assert.Equal(0, face.Paints);

        // A capture takes its picture at once, as it then looks.
        shadow.Alpha = 0.5f;
        Renderer.Capture().Dispose();
        Assert.Equal(taken + 2, Renderer.PicturesTaken);
    }

    [Fact]
    public void ACardShrinkingInFlightIsDrawnFromItsLargestPictureForOneFrameAtMostInARow()
    {
        var card = Box(Overlay, "Card", 320, 400, new Snapshot { LargestScale = 1, IsHeld = true });
        Box(card, "Face", 320, 400, new Shape { Color = Blue });
        Box(card, "Stripe", 40, 400, new Shape { Color = Red });

        Renderer.IsLive = true;
        using var shown = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        for (var frame = 0; frame < 10; frame++)
        {
            Renderer.Draw(surface.Canvas, shown.Width, shown.Height);
        }

        // It flies off, smaller in every frame and between pixels: its picture at its largest may stand in for one of them,
        // and the next is drawn as it is and shown right.
        List<int> stoodIn = [];
        using var fresh = new SKBitmap(shown.Info);
        using var freshSurface = SKSurface.Create(fresh.Info, fresh.GetPixels());
        for (var frame = 1; frame <= 12; frame++)
        {
            card.Transform.LocalScale = new Vector3(1 - (frame * 0.05f));
            card.Transform.LocalPosition = new Vector3(frame * 13.3f, frame * 7.7f, 0);
            var before = Renderer.StandIns;
            Renderer.Draw(surface.Canvas, shown.Width, shown.Height);
            if (Renderer.StandIns != before)
            {
                stoodIn.Add(frame);
                continue;
            }

            Renderer.DrawFresh(freshSurface.Canvas, fresh.Width, fresh.Height);
            Assert.Equal(0, Differences(shown, fresh));
        }

        Assert.InRange(stoodIn.Count, 1, 12);
        Assert.DoesNotContain(stoodIn, frame => stoodIn.Contains(frame + 1));
    }

    // A card lands, tilted and smaller, in the very frame that its picture at its largest stands in for it, and lies still
    // there. The picture leaves out what reaches past the card's rectangle, such as a badge over its top edge, which is
    // drawn as it is over it: all of that frame outside the pixels told of as stood in over is right. The next frame draws
    // the card as it is and must show all of it, though nothing of it moved since.
    [Theory]
    [InlineData(0.7f, -3f)]
    [InlineData(0.85f, 2.4f)]
    public void ACardThatLandsInTheFrameItsPictureStoodInShowsAllOfItselfInTheNext(float scale, float degrees)
    {
        var card = Box(Overlay, "Card", 460, 540, new Snapshot { LargestScale = 1, IsHeld = true });
        Box(card, "Paper", 320, 400, new Shape { Color = Color.White, Corners = Corners.Round, Shadow = new Shadow(Color.Black.WithAlpha(0.5f), Blur: 20) });
        Box(card, "Badge", 120, 60, new Shape { Color = Red }).Transform.AnchoredPosition = new Vector2(0, 280);
        Renderer.IsLive = true;
        using var shown = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        for (var frame = 0; frame < 6; frame++)
        {
            Renderer.Draw(surface.Canvas, shown.Width, shown.Height, holdsLastFrame: frame > 0);
        }

        (card.Transform.LocalScale, card.Transform.LocalEulerAngles) = (new Vector3(scale), new Vector3(0, 0, degrees));
        card.Transform.AnchoredPosition = new Vector2(-200, 30);
        Renderer.Draw(surface.Canvas, shown.Width, shown.Height, holdsLastFrame: true);
        Assert.True(Renderer.LastFrameStoodIn);
        Assert.Equal((0, 0), UnlikeFresh(shown, outsideStandIns: true).Apart);

        Renderer.Draw(surface.Canvas, shown.Width, shown.Height, holdsLastFrame: true);
        Assert.False(Renderer.LastFrameStoodIn);
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    // A held page holds a piece that reaches past its top edge, as a sticker laid over the edge of a page would, and is
    // drawn from its picture, at rest and turned from there: the piece shows whole, as a fresh draw shows it. The page's
    // edges lie on whole pixels.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 20f)]
    [InlineData(1f, 0f)]
    [InlineData(1f, 20f)]
    public void WhatReachesPastAHeldPagesRectangleShowsAsAFreshDrawShowsIt(float largestScale, float degrees)
    {
        var page = Box(Overlay, "Page", 400, 300, new Snapshot { LargestScale = largestScale });
        page.Transform.AnchoredPosition = new Vector2(0, 2 / 3f);
        Box(page, "Paper", 400, 300, new Shape { Color = Red });
        Box(page, "Over", 60, 60, new Shape { Color = Blue }).Transform.AnchoredPosition = new Vector2(0, 160);
        page.Get<Snapshot>()!.IsHeld = true;
        Renderer.IsLive = true;
        ShownFrames(4).Dispose();

        page.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        using var shown = ShownFrames(3);
        AssertLikeFresh(shown);
    }

    // A held page whose top and bottom edges lie on half pixels, 112.5 pixels from the screen's middle, is pictured upright,
    // where its paper, too large to be smoothed, fills the pixels along those edges whole. Turned, that picture would show
    // the page half a pixel taller on either side than a fresh draw lays it: the turn is drawn as the page is until a
    // picture is taken in its own plane. Pictured at its largest, it is taken in its own plane from the first. So too with
    // the page on whole pixels and a large panel on it that lies on half pixels.
    [Theory]
    [InlineData(0f, 20f, 1)]
    [InlineData(0f, 7f, 1)]
    [InlineData(0f, 45f, 1)]
    [InlineData(0f, -30f, 1)]
    [InlineData(1f, 20f, 0)]
    [InlineData(0f, 20f, 1, true)]
    public void AHeldPageWithEdgesOnHalfPixelsPicturedUprightTurnsAsAFreshDraw(float largestScale, float degrees, int takenAnew, bool isPanel = false)
    {
        var page = Box(Overlay, "Page", 400, 300, new Snapshot { LargestScale = largestScale });
        Box(page, "Paper", 400, 300, new Shape { Color = Red });
        if (isPanel)
        {
            page.Transform.AnchoredPosition = new Vector2(0, 2 / 3f);
            Box(page, "Panel", 200, 150, new Shape { Color = Blue }).Transform.AnchoredPosition = new Vector2(2 / 3f, -2 / 3f);
        }
        Hold(page);
        var taken = Renderer.PicturesTaken;

        for (var frame = 1; frame <= 3; frame++)
        {
            page.Transform.LocalEulerAngles = new Vector3(0, 0, degrees + frame);
            using var shown = ShownFrames(1);
            AssertLikeFresh(shown, $"Frame {frame}: ");
        }

        Assert.Equal(taken + takenAnew, Renderer.PicturesTaken);
    }

    [Fact]
    public void WhatATurnedClipInsideAnotherLeavesIsDrawnToItsFarthestCorners()
    {
        Box(Overlay, "Ground", 2000, 2000, new Shape { Color = Red });
        var band = Box(Overlay, "Band", 400, 200, new RectClip());
        var diamond = Box(band, "Diamond", 400, 400, new RectClip());
        diamond.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Box(diamond, "Fill", 1000, 1000, new Shape { Color = Green });

        // The band cuts the diamond's corners off: green reaches the band's ends and the diamond's slanted sides.
        AssertDrawn((190, 0, Green), (-190, 0, Green), (150, 90, Green), (-150, -90, Green), (0, 150, Red), (250, 0, Red), (260, 90, Red));
    }

    [Theory]
    [InlineData(2000f, 0f, -35f, true, true, true)]
    [InlineData(2000f, 90f, -35f, true, false, true)]
    [InlineData(2000f, 0f, -20f, true, true, true)]
    [InlineData(300f, 0f, -35f, true, true, false)]
    [InlineData(2000f, 0f, -35f, false, true, false)]
    [InlineData(2000f, 0f, -35f, true, true, false, 0.3f)]
    public void AShadeOverAHeldPageIsDrawnWithItsPictureWhereItSpansThePageInOneColourAndLooksTheSame(float length, float degrees,
        float leafDegrees, bool isOneColour, bool isAcross, bool isLaidOver, float breadth = 150)
    {
        var fold = Box(Overlay, "Fold", 600, 700, new RectClip());
        fold.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        var leaf = Box(fold, "Leaf", 400, 500, new RectClip());
        leaf.Transform.LocalEulerAngles = new Vector3(0, 0, leafDegrees);
        var (page, _) = Page(leaf);
        var gap = Box(leaf, "Gap", 10, 10, new Shape { Color = Color.White.WithAlpha(0) });
        var ink = Color.Rgb(0x2A1250);
        Color[] colors = [ink.WithAlpha(0.6f), (isOneColour ? ink : Green).WithAlpha(0.2f), ink.WithAlpha(0)];
        var shade = Box(leaf, "Shade", isAcross ? breadth : length, isAcross ? length : breadth, new Shape
        {
            Gradient = (isAcross ? Gradient.Horizontal(colors) : Gradient.Vertical(colors)).At(0, 0.3f, 1),
            Color = Yellow.WithAlpha(0.7f),
        });
        (shade.Transform.AnchoredPosition, shade.Transform.LocalEulerAngles) = (new Vector2(60, -20), new Vector3(0, 0, degrees + 10));
        using var live = Renderer.Capture();
        page.Get<Snapshot>()!.IsHeld = true;
        using var inTwoPasses = Renderer.Capture();

        // Drawn right after the picture, a plain shade that spans all of the page across its gradient is drawn in its pass,
        // unless it is too thin across for that pass to smooth it.
        gap.IsActive = false;
        var laid = Renderer.ShadesLaidOver;
        using var inOnePass = Renderer.Capture();

        Assert.Equal(isLaidOver ? laid + 1 : laid, Renderer.ShadesLaidOver);

        // The two differ by rounding, and along the shade's smoothed ends by a few levels.
        Assert.InRange(Differences(inTwoPasses, inOnePass, tolerance: 3), 0, live.Width * live.Height / 5000);
        Assert.InRange(Differences(live, inOnePass), 0, live.Width * live.Height / 1000);
    }

    [Theory]
    [InlineData(true, 1f, true)]
    [InlineData(false, 1f, false)]
    [InlineData(true, 0.6f, false)]
    public void WhatAHeldSolidPageDrawnOverAnotherHidesIsLeftOutOfThePictureUnderItAndLooksTheSame(bool isSolid, float alpha,
        bool isLeftOut)
    {
        var (under, _) = Page(Overlay);
        under.Transform.AnchoredPosition = new Vector2(-150, 0);
        var fold = Box(Overlay, "Fold", 500, 700, new RectClip());
        fold.Transform.LocalEulerAngles = new Vector3(0, 0, 25);
        var group = Box(fold, "Group", 0, 0, new CanvasGroup { Alpha = alpha });
        var (over, _) = Page(group);
        over.Transform.LocalEulerAngles = new Vector3(0, 0, -10);
        using var live = Renderer.Capture();

        foreach (var page in new[] { under, over })
        {
            (page.Get<Snapshot>()!.IsHeld, page.Get<Snapshot>()!.IsSolid) = (true, isSolid);
        }

        Renderer.Capture().Dispose();
        var hidden = Renderer.HiddenParts;
        using var fromPictures = Renderer.Capture();

        Assert.Equal(isLeftOut ? hidden + 1 : hidden, Renderer.HiddenParts);
        Assert.InRange(Differences(live, fromPictures), 0, live.Width * live.Height / 1000);
    }

    [Fact]
    public void AHeldTurnedPageShowsWhatLiesOverAShimmerOnceAsAFreshDrawDoes()
    {
        // The shadow of a card reaches over a foil beside it; turned, the boxes around the two overlap.
        var fold = Box(Overlay, "Fold", 800, 800, new RectClip());
        fold.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        var page = Box(fold, "Page", 400, 500, new Snapshot { TakesAhead = true });
        Box(page, "Paper", 400, 500, new Shape { Color = Color.White });
        var shimmer = new Shader("uniform float4 _Time; half4 main(float2 uv) { return half4(0, fract(_Time.x), 0, 1); }");
        Box(page, "Foil", 100, 100, new Shape { Material = new Material(shimmer) }).Transform.AnchoredPosition = new Vector2(0, 100);
        var card = Box(page, "Card", 100, 100, new Shape { Color = Blue, Shadow = Shadow.Drop(Color.Black.WithAlpha(0.5f), 8, 6) });
        card.Transform.AnchoredPosition = new Vector2(0, -20);
        TakeAtRestThenHold(page);

        // Held, as in a turn, the foil shimmers on over the picture, and the card's shadow with it, drawn once.
        using var shown = ShownFrames(3, () => Clock.BeginFrame(0.25f));
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    [Fact]
    public void AShimmeringPhotoThatAHeldPageLeavesApartIsReadAgainAheadWhileItsClipHidesIt()
    {
        // A foil photo on a page, in a fold that shows all of it; drawn until the photo is decoded, pictured at rest, and held.
        var fold = Box(Overlay, "Fold", 800, 800, new RectClip());
        var page = Box(fold, "Page", 400, 500, new Snapshot { TakesAhead = true });
        Box(page, "Paper", 400, 500, new Shape { Color = Color.White });
        using var png = SKImage.FromBitmap(new SKBitmap(512, 512)).Encode(SKEncodedImageFormat.Png, 100);
        var photo = (EncodedTexture)Texture.Decode(png.ToArray())!;
        var shimmer = new Shader("uniform shader _MainTex; uniform float4 _Time; half4 main(float2 uv) { return _MainTex.eval(uv) * fract(_Time.x); }");
        var foil = Box(page, "Foil", 100, 100, new RawImage { Texture = photo, Material = new Material(shimmer) });
        foil.Transform.AnchoredPosition = new Vector2(140, 150);
        Renderer.IsLive = true;
        Assert.True(SpinWait.SpinUntil(() => { ShownFrames(1).Dispose(); return photo.IsDecoded; }, TimeSpan.FromSeconds(30)));
        TakeAtRestThenHold(page);
        ShownFrames(2, () => Clock.BeginFrame(0.25f)).Dispose();
        Assert.Contains(foil.Get<RawImage>()!, page.Get<Snapshot>()!.Apart);

        // The fold closes over the foil, as a turning leaf hides what lies on its back, and the photo's pixels are let go of
        // meanwhile. It is drawn as it is over the picture once the fold opens, in a frame that would wait for it: so it is read
        // again while it is hidden, though no frame draws it yet.
        fold.Transform.Size = new Vector2(100, 800);
        ShownFrames(1, () => Clock.BeginFrame(0.25f)).Dispose();
        photo.Unload();
        ShownFrames(1, () => Clock.BeginFrame(0.25f)).Dispose();
        Assert.True(page.Get<Snapshot>()!.HasPicture);
        Assert.True(photo.IsBeingRead || photo.IsDecoded);

        fold.Transform.Size = new Vector2(800, 800);
        using var shown = ShownFrames(2, () => Clock.BeginFrame(0.25f));
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    [Theory]
    [InlineData(-120f)]
    [InlineData(120f)]
    [InlineData(40f)]
    public void AShadeOverAHeldPageWithAShimmerLeftApartIsDrawnWithItsPictureAndAfterTheShimmerOverItAndLooksTheSame(float foilX)
    {
        // A turned leaf, as in a turn, with a foil on it, a name over the foil, and a shade along its right edge.
        var fold = Box(Overlay, "Fold", 800, 800, new RectClip());
        fold.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        var leaf = Box(fold, "Leaf", 400, 500, new RectClip());
        leaf.Transform.LocalEulerAngles = new Vector3(0, 0, -35);
        var page = Box(leaf, "Page", 400, 500, new Snapshot { TakesAhead = true });
        Box(page, "Paper", 400, 500, new Shape { Color = Color.White });
        var shimmer = new Shader("uniform float4 _Time; half4 main(float2 uv) { return half4(0, fract(_Time.x), 0, 1); }");
        var foil = Box(page, "Foil", 100, 100, new Shape { Material = new Material(shimmer) });
        foil.Transform.AnchoredPosition = new Vector2(foilX, 0);
        Box(foil, "Name", 80, 20, new Shape { Color = Blue }).Transform.AnchoredPosition = new Vector2(0, -35);
        var ink = Color.Rgb(0x2A1250);
        var shade = Box(leaf, "Shade", 150, 1000, new Shape { Gradient = Gradient.Horizontal(ink.WithAlpha(0), ink.WithAlpha(0.55f)) });
        shade.Transform.AnchoredPosition = new Vector2(130, 0);
        TakeAtRestThenHold(page);

        // Held, the foil shimmers on over the picture: the shade darkens the same pixels laid with the picture as drawn after
        // the foil, except over the foil and its name, clear of them, half over them or all over them, where it comes after
        // them, once.
        var laid = Renderer.ShadesLaidOver;
        using var shown = ShownFrames(3, () => Clock.BeginFrame(0.25f));
        Assert.True(Renderer.ShadesLaidOver > laid);
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    [Theory]
    [InlineData(45f)]
    [InlineData(30f)]
    public void AHeldPageWhoseCornersLieOnTheEdgeOfAClipAboveIsDrawnFromItsPicture(float degrees)
    {
        // At 45 degrees the page's top and bottom corners lie on the left edge of the panel that it stands in.
        var panel = Box(Overlay, "Panel", 400, 800, new RectClip());
        panel.Transform.AnchoredPosition = new Vector2(200, 0);
        var holder = Box(panel, "Holder", 400, 400, new RectClip());
        (holder.Transform.AnchoredPosition, holder.Transform.LocalEulerAngles) = (new Vector2(-200, 0), new Vector3(0, 0, degrees));
        var page = Box(holder, "Page", 400, 400, new Snapshot { TakesAhead = true, IsSolid = true });
        Box(page, "Paper", 400, 400, new Shape { Color = Blue });
        Renderer.IsLive = true;
        ShownFrames(Snapshot.FramesToRestBeforeTaking + 2).Dispose();
        Assert.True(page.Get<Snapshot>()!.HasPicture);

        page.Get<Snapshot>()!.IsHeld = true;
        using var shown = ShownFrames(2);
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    // A leaf as a turn holds it: a page held in a turned clip of its own size, which cuts the picture along the picture's own
    // sides, over a dark ground; in a fold that cuts it across, or not, and with a shade laid over it in the same pass, as a
    // leaf's is, or not. Stepped, its edge would leave out whole pixels that the fresh draw covers by a good share; how much
    // the pixels along it are covered differs between a picture faded out over its sides and a vector edge, by a few levels
    // in a block.
    [Theory]
    [InlineData(-59.5f, 25f, false)]
    [InlineData(-50f, 30f, false)]
    [InlineData(-35f, null, false)]
    [InlineData(25f, -10f, false)]
    [InlineData(-59.5f, 25f, true)]
    public void AHeldLeafIsSmoothedAlongItsSidesAsAFreshDrawIs(float leafDegrees, float? foldDegrees, bool isShaded)
    {
        var (ground, paper) = (Color.Rgb(0x203040), Color.Rgb(0xFFF0DC));
        Box(Overlay, "Ground", 2000, 2000, new Shape { Color = ground });
        var fold = Box(Overlay, "Fold", foldDegrees is null ? 1600 : 400, foldDegrees is null ? 1000 : 900, new RectClip());
        (fold.Transform.AnchoredPosition, fold.Transform.LocalEulerAngles) = (new Vector2(foldDegrees is null ? 0 : -120, 0), new Vector3(0, 0, foldDegrees ?? 0));
        var leaf = Box(fold, "Leaf", 400, 480, new RectClip());
        (leaf.Transform.AnchoredPosition, leaf.Transform.LocalEulerAngles) = (new Vector2(30.3f, -10.7f), new Vector3(0, 0, leafDegrees));
        var page = Box(leaf, "Page", 400, 480, new Snapshot { TakesAhead = true });
        Box(page, "Paper", 400, 480, new Shape { Color = paper });
        if (isShaded)
        {
            var ink = Color.Rgb(0x2A1250);
            var shade = Box(leaf, "Shade", 150, 1000, new Shape { Gradient = Gradient.Horizontal(ink.WithAlpha(0), ink.WithAlpha(0.3f)) });
            shade.Transform.AnchoredPosition = new Vector2(130, 0);
        }

        TakeAtRestThenHold(page);
        var laid = Renderer.ShadesLaidOver;
        using var shown = ShownFrames(2);
        Assert.Equal(isShaded, Renderer.ShadesLaidOver > laid);
        using var shot = Renderer.Capture(Screen.Width, Screen.Height);
        using var fresh = new SKBitmap(shown.Width, shown.Height);
        using (var surface = SKSurface.Create(fresh.Info, fresh.GetPixels()))
        {
            Renderer.DrawFresh(surface.Canvas, fresh.Width, fresh.Height);
        }

        foreach (var (what, drawn) in new[] { ("a shown frame", shown), ("a picture of the screen", shot) })
        {
            AssertNoneLeftOut(drawn, fresh, ground.ToSkia(), paper.ToSkia(), what);
            AssertLikeFresh(drawn, $"{what}: ");
        }
    }

    // Fails where a pixel is left as the ground that the other drawing covers with the paper by an eighth or more.
    private static void AssertNoneLeftOut(SKBitmap drawn, SKBitmap fresh, SKColor ground, SKColor paper, string what)
    {
        float Share(SKColor pixel) => (pixel.Red - ground.Red) / (float)(paper.Red - ground.Red);
        var (count, first) = (0, "");
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                var (one, other) = (Share(drawn.GetPixel(x, y)), Share(fresh.GetPixel(x, y)));
                if (((one < 1 / 32f && other >= 0.125f) || (other < 1 / 32f && one >= 0.125f)) && count++ == 0)
                {
                    first = $" the first at ({x}, {y}), covered by {one:0.00} where the fresh draw covers it by {other:0.00}";
                }
            }
        }

        Assert.True(count == 0, $"In {what}, {count} pixels are left out by one drawing and not the other,{first}.");
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(0.375f, 0.15f)]
    [InlineData(0.625f, -0.1f)]
    [InlineData(0.25f, 2.4f)]
    public void AHeldPageThatMovesNearlyUprightBetweenPixelsIsDrawnAsCrispAsAFreshDraw(float shift, float degrees)
    {
        var page = Box(Overlay, "Page", 600, 400, new Snapshot());
        Box(page, "Paper", 600, 400, new Shape { Color = new Color(0.5f, 0.05f, 0.2f) });
        for (var row = 0; row < 4; row++)
        {
            var title = Box(page, $"Title {row}", 560, 80, new Label { Text = "QATAR Group B", Color = Color.White, FontSize = 64, Weight = FontWeight.Black, IsItalic = true });
            title.Transform.AnchoredPosition = new Vector2(0.5f, 150 - (row * 95) + (row * 0.25f));
        }

        Hold(page);

        // Landing, it comes to within a few pixels of upright, a little further in every frame.
        var frame = 0;
        using var shown = ShownFrames(3, () =>
        {
            frame++;
            page.Transform.AnchoredPosition = new Vector2((frame * 7) + shift, shift - frame);
            page.Transform.LocalEulerAngles = new Vector3(0, 0, degrees / frame);
        });

        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    // A leaf lands back where its picture was taken, after frames drawn as it is, between pixels or turned by a hair. There it
    // is drawn from its picture, or, once something on it changes, as it is. Its art lies on half pixels, where it comes out
    // one way laid on whole pixels at rest and another smoothed as it moves: the frames at rest lay it alike, and so does the
    // fresh draw that they are held against.
    [Theory]
    [InlineData(2 / 3f, 0f, false)]
    [InlineData(0f, 0.4f, false)]
    [InlineData(2 / 3f, 0f, true)]
    [InlineData(0f, 0.4f, true)]
    public void APageBackWhereItsPictureWasTakenLaysItsArtAsAtRest(float shift, float degrees, bool changes)
    {
        var page = Box(Overlay, "Page", 600, 400, new Snapshot());
        Box(page, "Paper", 600, 400, new Shape { Color = Color.White });
        var mark = new Shape { Color = Green };
        Box(page, "Mark", 40, 40, mark).Transform.AnchoredPosition = new Vector2(-240, 160);
        Box(page, "Art", 400, 200, new VectorImage("Engine/Art/halves.svg")).Transform.AnchoredPosition = new Vector2(2 / 3f);
        Hold(page);

        var frame = 0;
        using var shown = ShownFrames(4, () =>
        {
            frame++;
            var away = frame <= 2 ? 1f / frame : 0;
            page.Transform.AnchoredPosition = new Vector2(shift * away, 0);
            page.Transform.LocalEulerAngles = new Vector3(0, 0, degrees * away);
            if (changes && frame == 4)
            {
                mark.Color = Red;
            }
        });

        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
        using var next = ShownFrames(1);
        Assert.Equal(0, Differences(shown, next, tolerance: 0));
    }

    // A page placed anew in every frame through a clip that turns, as the page that a turning leaf reveals, lands a few
    // ten-thousandths of a pixel from where it lay in the frame before, from rounding alone. Between pixels, its picture taken
    // elsewhere would show it softer; it lies still all the same, so it is pictured again where it lies and drawn from that,
    // not drawn as it is in every frame.
    [Fact]
    public void APageThatMovesOnlyByRoundingIsPicturedAgainWhereItLies()
    {
        var page = Box(Overlay, "Page", 600, 400, new Snapshot());
        Box(page, "Paper", 600, 400, new Shape { Color = Color.White });
        Box(page, "Art", 400, 200, new VectorImage("Engine/Art/halves.svg")).Transform.AnchoredPosition = new Vector2(2 / 3f);
        Hold(page);
        using (ShownFrames(2))
        {
        }

        var (between, frame, taken) = (0.35f * Canvas.Height / Screen.Height, 0, Renderer.PicturesTaken);
        using var shown = ShownFrames(4, () =>
        {
            frame++;
            var hair = frame % 2 * 0.0004f * Canvas.Height / Screen.Height;
            page.Transform.AnchoredPosition = new Vector2(between + hair, between);
        });

        Assert.True(Renderer.PicturesTaken > taken);
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    // A held page shown at another size is drawn as it is until it keeps that size; the frame that it first keeps it in
    // takes its picture once it is shown. That frame moved the page by a part of a pixel, so it smoothed the art on it, which
    // lies on half pixels; painted into the picture after the frame, the art lies where the frame had just laid it. The fresh
    // draw of that frame lays the art as the frame did, not as the picture did.
    [Theory]
    [InlineData(0.375f, 0.8f)]
    [InlineData(0.5f, 0.8f)]
    [InlineData(0.25f, 2f)]
    public void APagePicturedAfterAFrameThatMovedItLaysItsArtAsThatFrameDid(float shift, float scale)
    {
        var page = Box(Overlay, "Page", 600, 400, new Snapshot());
        Box(page, "Paper", 600, 400, new Shape { Color = Color.White });
        Box(page, "Art", 400, 200, new VectorImage("Engine/Art/halves.svg")).Transform.AnchoredPosition = new Vector2(2 / 3f);
        Hold(page);

        var frame = 0;
        var taken = 0;
        using var shown = ShownFrames(2, () =>
        {
            frame++;
            page.Transform.LocalScale = new Vector3(scale);
            page.Transform.AnchoredPosition = new Vector2(shift * frame * Canvas.Height / Screen.Height, 0);
            taken = Renderer.PicturesTaken;
        });

        Assert.True(Renderer.PicturesTaken > taken);
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    // A leaf held at another size lands a hair smaller than it rests, turned by a hair, so that its picture is taken in its own
    // plane at that size (0.05% smaller, about half a pixel across the page); then it lies upright at its own size, held or let
    // go and pictured ahead. A picture that far from its size is a stand-in, for one frame at most: the page lies upright there for a while,
    // and every frame after the first shows it as a fresh draw does.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APagePicturedAHairSmallerThanItLandsShowsAtItsOwnSizeOnceItRests(bool isHeld)
    {
        var page = Box(Overlay, "Page", 1200, 800, new Snapshot { TakesAhead = true });
        Box(page, "Paper", 1200, 800, new Shape { Color = new Color(0.3f, 0.05f, 0.5f) });
        for (var row = 0; row < 6; row++)
        {
            var title = Box(page, $"Title {row}", 1160, 100, new Label { Text = "WELCOME TO KTQ 26 WELCOME", Color = Color.White, FontSize = 80, Weight = FontWeight.Black });
            title.Transform.AnchoredPosition = new Vector2(0, 300 - (row * 120));
        }

        page.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        Hold(page);

        var frame = 0;
        using var landed = ShownFrames(3, () =>
        {
            frame++;
            page.Transform.LocalScale = new Vector3(0.9995f, 0.9995f, 1);
            page.Transform.LocalEulerAngles = new Vector3(0, 0, 0.1f / frame);
        });

        page.Transform.LocalScale = Vector3.One;
        page.Transform.LocalEulerAngles = Vector3.Zero;
        page.Get<Snapshot>()!.IsHeld = isHeld;
        var stoodIn = 0;
        for (var rest = 0; rest < 6; rest++)
        {
            using var shown = ShownFrames(1);
            if (Renderer.LastFrameStoodIn)
            {
                stoodIn++;
                continue;
            }

            Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
        }

        Assert.InRange(stoodIn, 0, 1);
    }

    // A held page is turned and shown at another size, so that its picture is taken anew in its own plane: the art on it,
    // on half pixels, is laid there as a turned page lays it, smoothed. Turned back upright and at rest, held still or let
    // go to be drawn from its picture taken ahead, it lays the art on whole pixels, as a fresh draw does, and not as the
    // picture taken turned shows it.
    [Theory]
    [InlineData(10f, 0.8f, false)]
    [InlineData(-15f, 0.8f, false)]
    [InlineData(60f, 1.2f, false)]
    [InlineData(10f, 0.8f, true)]
    [InlineData(60f, 1.2f, true)]
    public void APagePicturedTurnedIsNotDrawnFromThatPictureUprightAtRest(float degrees, float scale, bool isLetGo)
    {
        var page = Box(Overlay, "Page", 600, 400, new Snapshot { TakesAhead = true });
        Box(page, "Paper", 600, 400, new Shape { Color = Color.White });
        Box(page, "Art", 400, 200, new VectorImage("Engine/Art/halves.svg")).Transform.AnchoredPosition = new Vector2(2 / 3f);
        Hold(page);

        var frame = 0;
        using var shown = ShownFrames(6, () =>
        {
            frame++;
            page.Transform.LocalScale = new Vector3(scale);
            page.Transform.LocalEulerAngles = new Vector3(0, 0, frame <= 2 ? degrees : 0);
            page.Get<Snapshot>()!.IsHeld = !isLetGo || frame <= 2;
        });

        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    // A page pictured upright at rest lays the pictures on it on whole pixels; these lie on half pixels, and are moved there.
    // Held and turned as a leaf of the book is, that picture would show them half a pixel, turned, from where the page lays
    // them turned, smoothed between pixels: the turn is drawn as the page is until its picture is taken in its own plane,
    // where they lie as a fresh draw lays them. Pictures that lie on whole pixels upright are not moved there, and the turn
    // is drawn from the picture taken upright. Shown at another size than their raster's, 42 x 14 pixels, they are not copied
    // but drawn unsmoothed, and their edges off whole pixels land on them all the same.
    [Theory]
    [InlineData(true, 1, 64)]
    [InlineData(false, 0, 64)]
    [InlineData(true, 1, 56)]
    [InlineData(false, 0, 56)]
    public void APagePicturedUprightTurnsWithItsPicturesWhereAFreshDrawLaysThem(bool isOnHalfPixels, int takenAnew, float side)
    {
        var page = Box(Overlay, "Page", 600, 400, new Snapshot { TakesAhead = true, IsSolid = true });
        Box(page, "Paper", 600, 400, new Shape { Color = Color.White });
        var stripes = Texture.Decode(EncodeStripes(SKColors.Black, SKColors.White, SKColors.Black));
        var offset = isOnHalfPixels ? new Vector2(2 / 3f, -2 / 3f) : Vector2.Zero;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // 48 x 16 pixels at their own size, as art is rasterised for the size it is shown at.
                var badge = Box(page, $"Badge {row} {column}", side, side / 3, new RawImage { Texture = stripes });
                badge.Transform.AnchoredPosition = new Vector2((column - 1) * 160, (row - 1) * 100) + offset;
            }
        }

        TakeAtRestThenHold(page);
        var taken = Renderer.PicturesTaken;
        for (var frame = 1; frame <= 3; frame++)
        {
            page.Transform.LocalEulerAngles = new Vector3(0, 0, 50 + (4 * frame));
            using var shown = ShownFrames(1);
            AssertLikeFresh(shown, $"Frame {frame}: ");
        }

        Assert.Equal(taken + takenAnew, Renderer.PicturesTaken);
    }

    // A held page of text and hairlines, pictured upright, starts to turn, on its own or within a fold larger than it: turned
    // by more than a few pixels it is drawn from that picture, sampled between its pixels, where a fresh draw lays the text,
    // the lines and the paper's edges turned as they are. Within a few degrees of upright, the paper's nearly level edges
    // drawn from the picture stepped a whole pixel along runs of many pixels, and lay blocks apart by more than the check
    // allows; turned that little, it is drawn as it is.
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.2f, false)]
    [InlineData(1.6f, false)]
    [InlineData(1.9f, false)]
    [InlineData(2f, false)]
    [InlineData(2.4f, false)]
    [InlineData(2.6f, false)]
    [InlineData(3f, false)]
    [InlineData(4f, false)]
    [InlineData(6f, false)]
    [InlineData(10f, false)]
    [InlineData(20f, false)]
    [InlineData(45f, false)]
    [InlineData(-2f, false)]
    [InlineData(-30f, false)]
    [InlineData(1.6f, true)]
    [InlineData(2f, true)]
    [InlineData(2.6f, true)]
    [InlineData(10f, true)]
    public void AHeldPageOfTextAndHairlinesTurnedFromUprightShowsAsAFreshDraw(float degrees, bool isInAFold)
    {
        var fold = isInAFold ? Box(Overlay, "Fold", 1800, 1300, new RectClip()) : Overlay;
        var page = PageOfTextAndHairlines(fold, withUprightLines: true);
        Hold(page);
        var taken = Renderer.PicturesTaken;

        // The turn starts.
        page.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        using var shown = ShownFrames(1);

        Assert.Equal(taken, Renderer.PicturesTaken);
        AssertLikeFresh(shown);
    }

    // A leaf lands at the end of a turn within the clip of its own size that turns with it. Turned by a few degrees, the
    // clip's smoothed edges cut its picture all round, so that none of the picture's own edges step along the pixels, and
    // it is drawn from its picture, as a fresh draw shows it; turned by less than a few pixels over its length, as it is.
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.6f, true)]
    [InlineData(2f, true)]
    [InlineData(2.6f, true)]
    [InlineData(3.5f, true)]
    [InlineData(4.5f, true)]
    [InlineData(-3f, true)]
    public void AHeldPageTurnedWithinAClipOfItsOwnSizeIsDrawnFromItsPictureUnlessTurnedByAHair(float degrees, bool isFromPicture)
    {
        var leaf = Box(Overlay, "Leaf", 1200, 800, new RectClip());
        var page = PageOfTextAndHairlines(leaf, withUprightLines: false);
        Hold(page);
        var (taken, layers) = (Renderer.PicturesTaken, Renderer.LayersDrawn);

        leaf.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        using var shown = ShownFrames(1);

        Assert.Equal(taken, Renderer.PicturesTaken);
        Assert.Equal(isFromPicture, Renderer.LayersDrawn == layers);
        AssertLikeFresh(shown);
    }

    // A leaf is first shown turned, with no picture of the page on it that fits: drawn as it is, the page and all on it
    // would be smoothed into a layer cut to the turned clip, and then drawn once more into the picture after the frame.
    [Theory]
    [InlineData(12f)]
    [InlineData(-30f)]
    public void AHeldPageFirstShownTurnedIsTakenWithinTheFrameAndDrawnFromItsPicture(float degrees)
    {
        var leaf = Box(Overlay, "Leaf", 1200, 800, new RectClip());
        var page = PageOfTextAndHairlines(leaf, withUprightLines: true);
        leaf.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        page.Get<Snapshot>()!.IsHeld = true;
        Renderer.IsLive = true;
        var (taken, layers) = (Renderer.PicturesTaken, Renderer.LayersDrawn);

        using var shown = ShownFrames(1);

        Assert.Equal(taken + 1, Renderer.PicturesTaken);
        Assert.Equal(layers, Renderer.LayersDrawn);
        AssertLikeFresh(shown);
    }

    // A held page of paper with rows of small text, each over a level hairline one or two pixels high, and, if asked, an
    // upright hairline one or two pixels wide beside it: what shows most plainly whether the page is drawn softer than it is.
    private static SceneObject PageOfTextAndHairlines(SceneObject parent, bool withUprightLines)
    {
        var page = Box(parent, "Page", 1200, 800, new Snapshot());
        Box(page, "Paper", 1200, 800, new Shape { Color = new Color(0.96f, 0.94f, 0.88f) });
        var ink = Color.Rgb(0x2A1250);
        var pixel = Canvas.Height / Screen.Height;
        for (var row = 0; row < 8; row++)
        {
            var y = 350 - (row * 95);
            var text = Box(page, $"Text {row}", 1100, 40, new Label { Text = "Group B  QAT 2 : 1 ECU  Al Bayt  20 Nov  No. 17", Color = ink, FontSize = 30 });
            text.Transform.AnchoredPosition = new Vector2(0, y);
            var line = Box(page, $"Line {row}", 1100, (1 + (row % 2)) * pixel, new Shape { Color = ink });
            line.Transform.AnchoredPosition = new Vector2(0, y - 30);
            if (withUprightLines)
            {
                var side = Box(page, $"Side {row}", (1 + (row % 2)) * pixel, 80, new Shape { Color = ink });
                side.Transform.AnchoredPosition = new Vector2(-560 + (row * 160), y + 5);
            }
        }

        return page;
    }

    // Lets a page's picture be taken at rest, a quarter of a second a frame, and then holds it, as a turn does.
    private static void TakeAtRestThenHold(SceneObject page)
    {
        var snapshot = page.Get<Snapshot>()!;
        Clock.BeginFrame(0.25f);
        for (var frame = 0; frame <= Snapshot.FramesToRestBeforeTaking + 1; frame++)
        {
            Renderer.Capture().Dispose();
        }

        Assert.True(snapshot.HasPicture);
        snapshot.IsHeld = true;
        Renderer.IsLive = true;
    }

    // Holds the page's snapshot in shown frames until it is drawn from its picture.
    private static void Hold(SceneObject page)
    {
        var snapshot = page.Get<Snapshot>()!;
        snapshot.IsHeld = true;
        Renderer.IsLive = true;
        ShownFrames(4).Dispose();
        Assert.True(snapshot.HasPicture);
    }

    // Red paper with a blue dot in its middle, a label and a soft shadow.
    private static (SceneObject Page, Shape Dot) Page(SceneObject parent)
    {
        var page = Box(parent, "Page", 400, 500, new Snapshot());
        Box(page, "Paper", 400, 500, new Shape { Color = Red });
        var dot = new Shape { Color = Blue, Kind = ShapeKind.Ellipse, Shadow = new Shadow(Color.Black, Blur: 12) };
        Box(page, "Dot", 100, 100, dot);
        Box(page, "Name", 300, 40, new Label { Text = "No. 7", Color = Color.White }).Transform.AnchoredPosition = new Vector2(0, 180);
        return (page, dot);
    }

    private sealed class Counted : Graphic
    {
        public int Paints { get; set; }

        internal override void Paint(Painter painter) => Paints++;
    }
}

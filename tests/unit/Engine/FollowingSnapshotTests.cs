using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class FollowingSnapshotTests : DrawingTest
{
    // Long enough for what keeps still to be taken into a picture.
    private const int UntilTaken = Snapshot.FramesToKeepStill + Snapshot.FramesToKeepARun + 2;

    [Fact]
    public void WhatKeepsStillIsDrawnFromPicturesAroundWhatMovesAndLooksAsItDidPieceByPiece()
    {
        var scene = Settled(Scene(Overlay));

        // The blinker is drawn after the label and the plate, which lie clear of it, so that one picture holds them all.
        Assert.Equal(1, scene.Snapshot.RunCount);
        AssertLooksAsPieceByPiece(scene.Snapshot);

        // Laid over the blinker, the plate must be drawn after it, and alone it is not worth a picture.
        scene.Plate.Transform.AnchoredPosition = new Vector2(0, 120);
        Frames(UntilTaken, scene.Blinker);
        Assert.Equal(1, scene.Snapshot.RunCount);
        AssertDrawn((0, 120, Color.Black));
        AssertLooksAsPieceByPiece(scene.Snapshot);
    }

    [Fact]
    public void AChangeBelowShowsAtOnceAndIsTakenIntoANewPictureOnceItKeepsStill()
    {
        var scene = Settled(Scene(Overlay));
        AssertDrawn((0, 0, Blue), (150, 150, Red));

        // A colour, a size, a text, a position and a new child.
        scene.Dot.Color = Green;
        scene.Paper.Transform.Size = new Vector2(300, 500);
        scene.Label.Text = "No. 10";
        scene.Plate.Transform.AnchoredPosition = new Vector2(-100, -150);
        var added = Box(scene.Snapshot.Owner, "Added", 40, 40, new Shape { Color = Yellow });
        added.Transform.AnchoredPosition = new Vector2(100, 100);
        AssertDrawn((0, 0, Green), (100, 100, Yellow), (-100, -150, Color.Black), (0, -150, Red));
        AssertLooksAsPieceByPiece(scene.Snapshot);

        Frames(UntilTaken, scene.Blinker);
        Assert.InRange(scene.Snapshot.RunCount, 1, 2);
        AssertDrawn((0, 0, Green), (100, 100, Yellow), (-100, -150, Color.Black), (0, -150, Red));
        AssertLooksAsPieceByPiece(scene.Snapshot);

        // Taken away, it is gone from the picture at once.
        added.IsActive = false;
        AssertDrawn((100, 100, Red));
    }

    [Fact]
    public void HiddenUnderAScreenItLetsGoOfItsPictures()
    {
        var scene = Settled(Scene(Overlay));
        Assert.Equal(1, scene.Snapshot.RunCount);

        Box(Overlay, "Screen", Screen.Width * 2, Screen.Height * 2, new Shape { Color = Yellow });
        Frames(1);
        Assert.Equal(0, scene.Snapshot.RunCount);
    }

    [Fact]
    public void BackFromUnderAScreenAsItWasItIsTakenAgainOnceItHasFadedIn()
    {
        var scene = Settled(Scene(Overlay));
        var fade = scene.Snapshot.Owner.Add(new CanvasGroup());
        var screen = Box(Overlay, "Screen", Screen.Width * 2, Screen.Height * 2, new Shape { Color = Yellow });
        Frames(1);
        Assert.Equal(0, scene.Snapshot.RunCount);

        void ComeBack()
        {
            screen.IsActive = false;
            for (var step = 1; step <= 10; step++)
            {
                fade.Alpha = step / 10f;
                Frames(1, scene.Blinker);
            }

            Frames(Snapshot.FramesToKeepARun + 1, scene.Blinker);
        }

        ComeBack();
        Assert.Equal(1, scene.Snapshot.RunCount);
        AssertLooksAsPieceByPiece(scene.Snapshot);

        // What comes back in another look is drawn as it now is.
        screen.IsActive = true;
        Frames(1);
        scene.Dot.Color = Green;
        ComeBack();
        AssertDrawn((0, 0, Green), (150, 150, Red));
        AssertLooksAsPieceByPiece(scene.Snapshot);
    }

    [Fact]
    public void BackAfterFadingOutUnderAScreenAsItWasItIsTakenAgainOnceItHasFadedInThoughSomethingCameBeforeIt()
    {
        var fade = new CanvasGroup();
        var section = Box(Overlay, "Section", Screen.Width, Screen.Height, fade);
        var scene = Settled(Scene(section));
        void Fade(int from, int to)
        {
            for (var step = from; step != to; step += System.Math.Sign(to - from))
            {
                fade.Alpha = step / 10f;
                Frames(1, scene.Blinker);
            }

            fade.Alpha = to / 10f;
        }

        // Faded out, no picture is left of it by the time the screen hides it.
        Fade(10, 1);
        var screen = Box(Overlay, "Screen", Screen.Width * 2, Screen.Height * 2, new Shape { Color = Yellow });
        Frames(1);
        Assert.Equal(0, scene.Snapshot.RunCount);

        // Meanwhile a badge is added that is drawn before all of it.
        var badge = Box(scene.Snapshot.Owner, "Badge", 30, 30, new Shape { Color = Yellow });
        badge.Transform.AnchoredPosition = new Vector2(180, 230);
        badge.Transform.SendToBack();
        screen.IsActive = false;
        Fade(1, 10);
        Frames(Snapshot.FramesToKeepARun + 1, scene.Blinker);
        Assert.Equal(1, scene.Snapshot.RunCount);
        AssertLooksAsPieceByPiece(scene.Snapshot);
    }

    [Fact]
    public void OutOfUseItDrawsWhatItHeldWhereverThatNowLiesInTheList()
    {
        var before = Box(Overlay, "Before", 30, 30, new Shape { Color = Yellow });
        before.Transform.AnchoredPosition = new Vector2(-300, -300);
        var scene = Settled(Scene(Overlay));
        scene.Snapshot.FollowsChanges = false;
        Frames(1);

        // One graphic fewer ahead of it moves all that it held up the list.
        before.IsActive = false;
        AssertDrawn((0, 0, Blue), (150, 150, Red));
    }

    [Fact]
    public void WhatChangesInEveryFrameIsNeverTaken()
    {
        var scene = Scene(Overlay);
        scene.Snapshot.FollowsChanges = true;
        Frames(UntilTaken, scene.Blinker, scene.Dot, scene.Label, scene.Plate, scene.Paper);
        Assert.Equal(0, scene.Snapshot.RunCount);
    }

    [Fact]
    public void ARunIsNotTakenWhileTheDriverIsStillDrawingTheFrameBeforeButOnceItIsDone()
    {
        var scene = Scene(Overlay);
        scene.Snapshot.FollowsChanges = true;
        Renderer.IsDriverBehind = true;
        Frames(UntilTaken, scene.Blinker);
        Assert.Equal(0, scene.Snapshot.RunCount);
        AssertDrawn((0, 0, Blue), (150, 150, Red), (0, -180, Color.Black));

        Renderer.IsDriverBehind = false;
        Frames(1, scene.Blinker);
        Assert.Equal(1, scene.Snapshot.RunCount);
        AssertLooksAsPieceByPiece(scene.Snapshot);
    }

    [Fact]
    public void APictureIsHandedToTheDriverOnceDrawnInto()
    {
        // What each picture held as it was handed over: its pixels that something was drawn on.
        List<int> handed = [];
        Renderer.StartDrawing = surface =>
        {
            using var pixels = new SKBitmap(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            handed.Add(pixels.Pixels.Count(pixel => pixel.Alpha > 0));
        };

        var scene = Settled(Scene(Overlay));
        Assert.Equal(1, scene.Snapshot.RunCount);
        Assert.NotEmpty(handed);
        Assert.All(handed, drawn => Assert.True(drawn > 0));
    }

    [Fact]
    public void ADriverThatWaitsForPicturesDrawnInTheFrameTakesARunOnlyInAFrameThatDrawsWhatChanged()
    {
        var scene = Scene(Overlay);
        scene.Snapshot.FollowsChanges = true;
        Renderer.WaitsForPicturesDrawnInTheFrame = true;

        // A frame captured is drawn whole; one drawn onto a canvas that holds the frame before draws only what changed.
        Frames(UntilTaken, scene.Blinker);
        Assert.Equal(0, scene.Snapshot.RunCount);
        using var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < 3; frame++)
        {
            scene.Blinker.Alpha = frame % 2 == 0 ? 1 : 0.98f;
            Renderer.Draw(canvas, bitmap.Width, bitmap.Height, holdsLastFrame: frame > 0);
        }

        Assert.Equal(1, scene.Snapshot.RunCount);
        AssertLooksAsPieceByPiece(scene.Snapshot);
    }

    [Fact]
    public void TheRunsLeftWhileThePartsOfAScreenStartMovingOneAfterAnotherAreNotTaken()
    {
        var scene = Settled(Scene(Overlay));
        Graphic[] going = [scene.Blinker, scene.Plate, scene.Label, scene.Dot];
        for (var moving = 2; moving <= going.Length; moving++)
        {
            Frames(2, going[..moving]);
            Assert.Equal(0, scene.Snapshot.RunCount);
        }

        Frames(UntilTaken, scene.Blinker);
        Assert.Equal(1, scene.Snapshot.RunCount);
        AssertLooksAsPieceByPiece(scene.Snapshot);
    }

    [Fact]
    public void WhatACanvasOfAnotherOrderShowsStaysInItsPlaceAmongTheOthers()
    {
        // The tag lies in the snapshot's tree but above the cover, which lies above the rest of the snapshot's.
        var scene = Scene(Overlay);
        var tag = Box(scene.Snapshot.Owner, "Tag", 80, 80, new Canvas { SortOrder = 2 }, new Shape { Color = Green });
        tag.Transform.AnchoredPosition = new Vector2(-150, 200);
        var cover = Box(Overlay, "Cover", 100, 600, new Canvas { SortOrder = 1 }, new Shape { Color = Blue });
        cover.Transform.AnchoredPosition = new Vector2(-150, 0);
        scene.Snapshot.FollowsChanges = true;
        Frames(UntilTaken, scene.Blinker);

        Assert.Equal(1, scene.Snapshot.RunCount);
        AssertDrawn((-150, 200, Green), (-150, 100, Blue), (150, 150, Red), (0, 0, Blue));
    }

    [Fact]
    public void APictureDrawsNoLessCrisplyThanWhatItShows()
    {
        var scene = Scene(Overlay);
        scene.Snapshot.Owner.Transform.LocalEulerAngles = new Vector3(0, 0, 7);
        scene.Snapshot.Owner.Transform.AnchoredPosition = new Vector2(0.3f, 0.7f);
        using var pieceByPiece = Capture();
        scene.Snapshot.FollowsChanges = true;
        Frames(UntilTaken, scene.Blinker);
        scene.Blinker.Alpha = 1;
        using var followed = Capture();
        Assert.Equal(1, scene.Snapshot.RunCount);
        AssertAlike(pieceByPiece, followed);
    }

    [Fact]
    public void ARunIsKeptOnlyOnceEveryPictureInItIsItsOwnSize()
    {
        var scene = Scene(Overlay);
        var art = VectorArt.FromText(EmbeddedFiles.ReadText("Engine/Art/halves.svg"));

        // Shown at half its size, art that was let go of comes back at the size it is expected to rest at, which stands in.
        var half = Box(scene.Snapshot.Owner, "Art", 400, 200, new VectorImage { Art = art });
        half.Transform.LocalScale = new Vector3(0.5f);
        half.Transform.AnchoredPosition = new Vector2(0, -80);
        scene.Snapshot.FollowsChanges = true;
        Renderer.IsLive = true;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        void Live(int frames, bool isLetGo)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                if (isLetGo)
                {
                    art.Unload();
                }

                scene.Blinker.Alpha = frame % 2 == 0 ? 1 : 0.98f;
                Renderer.Draw(surface.Canvas, Screen.Width / 2, Screen.Height / 2);

                // The size shown, begun off the frame, is done before the art is let go of again: it must not come back then.
                art.FinishOffTheFrame();
            }
        }

        Live(UntilTaken + 10, isLetGo: true);
        Assert.Equal(0, scene.Snapshot.RunCount);

        // Once the art keeps its raster, the run is taken.
        Live(3, isLetGo: false);
        Assert.Equal(1, scene.Snapshot.RunCount);
        var standIns = Renderer.StandIns;
        Live(3, isLetGo: false);
        Assert.Equal(standIns, Renderer.StandIns);
        Renderer.IsLive = false;
        AssertLooksAsPieceByPiece(scene.Snapshot);
    }

    private static (Snapshot Snapshot, Shape Paper, Shape Dot, Shape Blinker, Label Label, Shape Plate) Settled(
        (Snapshot Snapshot, Shape Paper, Shape Dot, Shape Blinker, Label Label, Shape Plate) scene)
    {
        scene.Snapshot.FollowsChanges = true;
        Frames(UntilTaken, scene.Blinker);
        return scene;
    }

    // Red paper with a blue dot, a blinking green square, a label and a black plate, all under one snapshot.
    private static (Snapshot Snapshot, Shape Paper, Shape Dot, Shape Blinker, Label Label, Shape Plate) Scene(SceneObject parent)
    {
        var snapshot = new Snapshot();
        var owner = Box(parent, "Screen", 400, 500, snapshot);
        var paper = new Shape { Color = Red };
        Box(owner, "Paper", 400, 500, paper);
        var dot = new Shape { Color = Blue, Kind = ShapeKind.Ellipse, Shadow = new Shadow(Color.Black, Blur: 12) };
        Box(owner, "Dot", 100, 100, dot);
        var blinker = new Shape { Color = Green };
        Box(owner, "Blinker", 60, 60, blinker).Transform.AnchoredPosition = new Vector2(0, 120);
        var label = new Label { Text = "No. 7", Color = Color.White };
        Box(owner, "Name", 300, 40, label).Transform.AnchoredPosition = new Vector2(0, 180);
        var plate = new Shape { Color = Color.Black, Corners = new Corners(8, 8, 8, 8) };
        Box(owner, "Plate", 100, 40, plate).Transform.AnchoredPosition = new Vector2(0, -180);
        return (snapshot, paper, dot, blinker, label, plate);
    }

    // Draws frames as a window would, each graphic given here changing a little in every one.
    private static void Frames(int count, params Graphic[] changing)
    {
        for (var frame = 0; frame < count; frame++)
        {
            foreach (var graphic in changing)
            {
                graphic.Alpha = frame % 2 == 0 ? 1 : 0.98f;
            }

            Capture().Dispose();
        }
    }

    private static void AssertLooksAsPieceByPiece(Snapshot snapshot)
    {
        using var followed = Capture();
        snapshot.FollowsChanges = false;
        using var pieceByPiece = Capture();
        snapshot.FollowsChanges = true;
        AssertAlike(pieceByPiece, followed);
    }

    // A picture of a soft edge, laid on what lies beneath, can round it a little differently, and only there.
    private static void AssertAlike(SKBitmap pieceByPiece, SKBitmap followed) =>
        Assert.InRange(Differences(pieceByPiece, followed, tolerance: 9), 0, 40);

    private static SKBitmap Capture() => Renderer.Capture(Screen.Width / 2, Screen.Height / 2);
}

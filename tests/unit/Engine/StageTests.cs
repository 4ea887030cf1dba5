using System;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public class StageTests : DrawingTest
{
    [Fact]
    public void SortOrderBeatsSiblingOrderAndCamerasForDrawingAndHits()
    {
        var popup = Box(Overlay, "Popup", 100, 100, new Canvas { SortOrder = 20 }, new Shape { Color = Red });
        Box(CameraCanvas(out _, sortOrder: 10), "Pack", 300, 300, new Shape { Color = Green });
        Box(Overlay, "Section", 500, 500, new Shape { Color = Blue });
        Box(popup, "Blocker", 50, 50, new Shape { Alpha = 0 });

        AssertDrawn((0, 0, Red), (100, 0, Green), (200, 0, Blue), (300, 0, Color.Black));
        Assert.Equal(["Blocker", "Popup", "Pack", "Section"], HitsAt(0, 0));
    }

    [Fact]
    public void TurnedClipsCutTheirChildrenTheirShadowsAndTheirHits()
    {
        var diamond = Box(Overlay, "Diamond", 400, 400, new RectClip());
        diamond.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        var band = Box(diamond, "Band", 2000, 400, new RectClip());
        band.Transform.LocalEulerAngles = new Vector3(0, 0, -45);
        Box(band, "Page", 460, 2000, new Shape { Color = Red, Shadow = new Shadow(Blue, Blur: 4, Spread: 300) });
        Box(Overlay, "After", 20, 20, new Shape { Color = Green }).Transform.AnchoredPosition = new Vector2(400, 0);

        AssertDrawn((220, 0, Red), (255, 0, Blue), (180, 180, Color.Black), (0, 230, Color.Black), (400, 0, Green));
        Assert.Equal(["Page"], HitsAt(220, 0));
        Assert.Empty(HitsAt(180, 180));
        Assert.Empty(HitsAt(0, 230));
    }

    [Fact]
    public void GroupsMultiplyAlphaAndCanLetHitsThrough()
    {
        var outer = Box(Overlay, "Outer", 0, 0, new CanvasGroup { Alpha = 0.5f, BlocksHits = false });
        Box(outer, "Inner", 4000, 4000, new Shape(), new CanvasGroup { Alpha = 0.5f });

        AssertDrawn((0, 0, new Color(0.25f, 0.25f, 0.25f)));
        Assert.Empty(HitsAt(0, 0));
    }

    [Theory]
    [InlineData(60, "Front")]
    [InlineData(120, "Back")]
    public void ATurningCardShowsOneFaceInPerspective(float turn, string face)
    {
        var card = Box(CameraCanvas(out var camera), "Card", 0, 0);
        var front = Box(card, "Front", 800, 800, new OneSided(), new Shape { Color = Red });
        var back = Box(card, "Back", 800, 800, new OneSided(), new Shape { Color = Blue });
        back.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        card.Transform.LocalEulerAngles = new Vector3(0, turn, 0);

        // The edge that has come nearer is taller than the card.
        var nearSide = face == "Front" ? 1 : -1;
        AssertDrawn((nearSide * 250, 480, face == "Front" ? Red : Blue), (nearSide * -140, 380, Color.Black));
        Assert.Equal([face], HitsAt(nearSide * 250, 480));

        camera.Enabled = false;
        var corner = front.Transform.WorldCorners()[2];
        Assert.True(camera.Projection.TryScreenToLocal(front.Transform, camera.WorldToScreen(corner).XY, out var local));
        Assert.True(Vector2.Distance(new Vector2(400, 400), local) < 0.1f);
        Assert.Empty(HitsAt(0, 0));
    }

    [Fact]
    public void ACameraCanvasKeepsFillingTheViewOfAMovingCamera()
    {
        var canvas = CameraCanvas(out var camera);
        camera.Transform.Position = new Vector3(30, -20, 5);
        camera.Transform.EulerAngles = new Vector3(20, 40, 10);
        camera.FieldOfView = 25;
        RunFrames();

        var corners = canvas.Transform.WorldCorners();
        Assert.Equal(new Vector2(2560, 1440), canvas.Transform.Size);
        Assert.True(camera.WorldToScreen(corners[0]).XY.Length() < 0.1f);
        Assert.True(Vector2.Distance(Screen.Size, camera.WorldToScreen(corners[2]).XY) < 0.1f);
    }

    [Fact]
    public void ObjectsOutsideACanvasAreSeenByTheCameraOfTheirLayer()
    {
        foreach (var (layer, depth, color) in new[] { (1, 5f, Red), (2, -5f, Blue) })
        {
            new SceneObject("Camera", new Camera { LayerMask = 1 << layer, Depth = depth }).Transform.Position = new(0, 0, -10);
            new SceneObject($"Layer {layer}", new Shape { Color = color }) { Layer = layer }.Transform.Size = new Vector2(layer);
        }

        new SceneObject("Unseen", new Shape()).Transform.Size = new Vector2(100);

        AssertDrawn((0, 0, Red), (100, 0, Blue), (300, 0, Color.Black));
        Assert.Equal(["Layer 1", "Layer 2"], HitsAt(0, 0));
    }

    // Across the bars and the screen between them: the last pixel of a bar, the screen's first and last, and the next bar's first.
    [Theory]
    [InlineData(320, 320, true, new[] { 69, 70, 249, 250 })]
    [InlineData(400, 180, false, new[] { 39, 40, 359, 360 })]
    public void ASurfaceOfAnotherShapeIsLetterboxedAroundItsGround(int width, int height, bool hasBackdrop, int[] across)
    {
        // The ground is a plate that fills the screen, or else the camera's background.
        if (hasBackdrop)
        {
            Box(Overlay, "Backdrop", 5000, 5000, new Shape { Color = Red });
        }
        else
        {
            new SceneObject("Camera", new Camera { Background = Green }).Transform.Position = new(0, 0, -10);
        }

        using var frame = Renderer.Capture(width, height);

        var ground = hasBackdrop ? SKColors.Red : new SKColor(0, 255, 0);
        var isTall = width * 9 < height * 16;
        Assert.Equal(
            [SKColors.Black, ground, ground, SKColors.Black],
            Array.ConvertAll(across, at => isTall ? frame.GetPixel(width / 2, at) : frame.GetPixel(at, height / 2)));
    }

    [Fact]
    public void AScreenFillingPlateKeepsItsStrokeAndHidesWhatLiesBelow()
    {
        Box(Overlay, "Below", 200, 200, new Shape { Color = Blue });
        Box(Overlay, "Ground", Canvas.Size.X, Canvas.Size.Y, new Shape { Color = Red, Stroke = new Stroke(Green, 80) });
        Box(Overlay, "Above", 200, 200, new Shape { Color = Blue }).Transform.AnchoredPosition = new Vector2(400, 0);

        AssertDrawn((0, 0, Red), (400, 0, Blue), (-Canvas.Size.X / 2 + 20, 0, Green));
    }

    [Fact]
    public void BarsAcrossTheScreensEdgesHideOnlyWhatTheyCover()
    {
        // The top bar's lower edge splits a row of pixels in half: what lies below shows through that row.
        Box(Overlay, "Ground", 2400, 1400, new Shape { Color = Blue });
        Box(Overlay, "Top", Canvas.Size.X + 40, 100, new Shape { Color = Red }).Transform.AnchoredPosition = new Vector2(0, Canvas.Height / 2 - 50);
        Box(Overlay, "Side", 200, Canvas.Height + 40, new Shape { Color = Red }).Transform.AnchoredPosition = new Vector2(-Canvas.Size.X / 2 + 100, 0);
        Box(Overlay, "Mark", 60, 60, new Shape { Color = Green }).Transform.AnchoredPosition = new Vector2(0, Canvas.Height / 2 - 50);

        AssertDrawn((0, 0, Blue), (300, Canvas.Height / 2 - 50, Red), (0, Canvas.Height / 2 - 50, Green), (-Canvas.Size.X / 2 + 100, 0, Red),
            (-Canvas.Size.X / 2 + 240, 0, Blue));
        using var frame = Renderer.Capture(Screen.Width / 2, Screen.Height / 2);
        var halfCovered = frame.GetPixel(frame.Width / 2 + 100, (int)(100 * frame.Height / Canvas.Height));
        Assert.InRange(halfCovered.Red, 100, 155);
        Assert.InRange(halfCovered.Blue, 100, 155);
    }

    [Fact]
    public void AnOpaqueDrawingAcrossTheScreensEdgeHidesOnlyWhatLiesUnderTheDrawingItself()
    {
        // Fitted into a box taller than itself, the drawing leaves a margin above and below it, which covers nothing.
        const string Wide = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 100"><rect width="400" height="100" fill="#f00"/></svg>""";
        const string Holed = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 100"><path d="M0,0H400V100H0Z M150,20V80H250V20Z" fill="#f00"/></svg>""";
        var (middle, artBottom) = (Canvas.Height / 2 - 200, Canvas.Height / 2 - 200 - (Canvas.Size.X + 40) / 8);
        Box(Overlay, "Ground", 2400, 1400, new Shape { Color = Blue });
        var (hidden, inMargin) = (new Counted(), new Counted());
        Box(Overlay, "Hidden", 40, 40, hidden).Transform.AnchoredPosition = new Vector2(-600, middle);
        Box(Overlay, "In margin", 40, 40, inMargin).Transform.AnchoredPosition = new Vector2(-600, artBottom - 40);
        Box(Overlay, "Mark", 40, 40, new Shape { Color = Green }).Transform.AnchoredPosition = new Vector2(0, artBottom - 40);
        var art = Box(Overlay, "Art", Canvas.Size.X + 40, 800, new VectorImage { Art = VectorArt.FromText(Wide) });
        art.Transform.AnchoredPosition = new Vector2(0, middle);

        // The first frame rasterises the drawing, and learns that it is opaque.
        Renderer.Capture().Dispose();
        (hidden.Paints, inMargin.Paints) = (0, 0);
        AssertDrawn((0, middle, Red), (0, artBottom - 40, Green), (300, artBottom - 40, Blue));
        Assert.Equal((0, 1), (hidden.Paints, inMargin.Paints));

        // Painted in bytes, a drawing all but opaque is as opaque; one a little fainter is not.
        var drawing = art.Require<VectorImage>();
        foreach (var (alpha, paints) in new[] { (0.999f, 0), (0.99f, 1) })
        {
            (drawing.Alpha, hidden.Paints) = (alpha, 0);
            Renderer.Capture().Dispose();
            Assert.Equal(paints, hidden.Paints);
        }

        drawing.Alpha = 1;

        // Through a hole in a drawing what lies under it shows.
        drawing.Art = VectorArt.FromText(Holed);
        Renderer.Capture().Dispose();
        AssertDrawn((0, middle, Blue), (Canvas.Size.X / 3, middle, Red));
    }

    // The bar reaches past the held snapshot's rectangle, so its picture leaves the bar out, to be drawn as it is over it;
    // what lies under the bar is not left out as under a bar drawn on its own, and just below it the ground shows.
    [Fact]
    public void ABarThatAHeldSnapshotLeavesOutOfItsPictureHidesNothingBeyondItself()
    {
        Box(Overlay, "Ground", 2400, 1400, new Shape { Color = Blue });
        var held = Box(Overlay, "Held", 400, 400, new Snapshot { IsHeld = true });
        Box(held, "Bar", Canvas.Size.X + 40, 100, new Shape { Color = Red }).Transform.AnchoredPosition = new Vector2(0, Canvas.Height / 2 - 50);

        AssertDrawn((300, Canvas.Height / 2 - 60, Red), (300, Canvas.Height / 2 - 120, Blue));
    }

    [Fact]
    public void AScreenEffectBelowABarStillSeesWhatLiesUnderTheBar()
    {
        var flip = new Shader("uniform shader _MainTex; half4 main(float2 uv) { return _MainTex.eval(float2(uv.x, 1 - uv.y)); }");
        var top = new Vector2(0, Canvas.Height / 2 - 50);
        Box(Overlay, "Strip", Canvas.Size.X + 40, 100, new Shape { Color = Green }).Transform.AnchoredPosition = top;
        Overlay.Add(new ScreenEffect { Material = new Material(flip), SortOrder = 5 });
        Box(Overlay, "Bar", Canvas.Size.X + 40, 100, new Canvas { SortOrder = 6 }, new Shape { Color = Red }).Transform.AnchoredPosition = top;

        AssertDrawn((0, Canvas.Height / 2 - 50, Red), (0, -Canvas.Height / 2 + 50, Green));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void ATurnedPillShowsItsStrokeOnlyAlongItsEdgeAtAnyAlpha(float alpha)
    {
        Box(Overlay, "Ground", Canvas.Size.X, Canvas.Size.Y, new Shape { Color = Blue });
        var faded = Box(Overlay, "Faded", 0, 0, new CanvasGroup { Alpha = alpha });
        var pill = Box(faded, "Pill", 800, 300, new Shape { Color = Red, Corners = Corners.Round, Stroke = new Stroke(Green, 60) });
        pill.Transform.LocalEulerAngles = new Vector3(0, 0, 20);

        // Across the pill's middle and its stroke, turned with it, and far outside it.
        var (across, turn) = (new Vector2(0, 120), 20 * MathF.PI / 180);
        var band = new Vector2(across.X * MathF.Cos(turn) - across.Y * MathF.Sin(turn), across.X * MathF.Sin(turn) + across.Y * MathF.Cos(turn));
        Color Over(Color top, Color below) => new(float.Lerp(below.R, top.R, alpha), float.Lerp(below.G, top.G, alpha), float.Lerp(below.B, top.B, alpha));
        AssertDrawn((0, 0, Over(Red, Blue)), (band.X, band.Y, Over(Green, Over(Red, Blue))), (0, 400, Blue));
    }

    [Fact]
    public void AHollowFrameCastsItsShadowInItsMiddleUnlessThatIsCovered()
    {
        Box(Overlay, "Ground", Canvas.Size.X, Canvas.Size.Y, new Shape { Color = Blue });
        var frame = new Shape { IsHollow = true, Corners = 30, Stroke = new Stroke(Red, 40), Shadow = new Shadow(Color.Black, Blur: 4, Spread: 30) };
        Box(Overlay, "Frame", 600, 500, frame);
        AssertDrawn((0, 0, Color.Black), (0, 230, Red));

        // The middle is left as it lies, the shadow still falls around the frame.
        frame.IsMiddleCovered = true;
        AssertDrawn((0, 0, Blue), (0, 230, Red), (0, 265, Color.Black));
    }

    // A shape leaves out of its shadow only what it hides, under a solid fill or a rimmed middle covered from above: the frame
    // looks the same as when the shadow is cast whole by a bare shape below it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShapeLeavesOutOnlyTheShadowThatItHides(bool isRimmed)
    {
        var shadow = new Shadow(Color.Black.WithAlpha(0.6f), Blur: 24, Offset: new Vector2(5, -18), Spread: 6);
        var at = new Vector2(0.3f, 0.6f);
        Box(Overlay, "Ground", Canvas.Size.X, Canvas.Size.Y, new Shape { Color = Blue });
        var caster = Box(Overlay, "Caster", 700, 500, new Shape { IsHollow = true, Corners = 30, Shadow = shadow });
        caster.Transform.AnchoredPosition = at;
        var face = isRimmed ? new Shape { IsHollow = true, IsMiddleCovered = true, Corners = 30, Stroke = new Stroke(Red, 30) }
            : new Shape { Color = Red, Corners = 30 };
        Box(Overlay, "Face", 700, 500, face).Transform.AnchoredPosition = at;
        if (isRimmed)
        {
            Box(Overlay, "Page", 660, 460, new Shape { Color = Green }).Transform.AnchoredPosition = at;
        }

        SKColor[] Drawn(bool isCastBelow)
        {
            (caster.IsActive, face.Shadow) = (isCastBelow, isCastBelow ? default : shadow);
            using var frame = Renderer.Capture(Screen.Width / 2, Screen.Height / 2);
            return frame.Pixels;
        }

        Assert.Equal(Drawn(isCastBelow: true), Drawn(isCastBelow: false));
    }

    [Fact]
    public void AStillSceneOfTwoThousandObjectsAllocatesNothing()
    {
        var photo = Texture.Decode(EncodeStripes(SKColors.Red, SKColors.Blue));
        var foil = new Material("Engine/Art/crossfade.sksl");
        var shadow = Shadow.Drop(Color.Black, 6, 4);
        var world = CameraCanvas(out _, sortOrder: -1);
        for (var i = 0; i < 400; i++)
        {
            var face = new Shape { Corners = 8, Gradient = Gradient.Vertical(Red, Blue), Shadow = shadow };
            face.Stroke = new Stroke(Green, 2, Dash: 6, Gap: 4);
            var card = Box(i % 2 == 0 ? Overlay : world, "Card", 60, 60, face, new CanvasGroup(), new RectClip { Corners = 8 });
            card.Transform.AnchoredPosition = new Vector2(i % 20 - 10, i / 20 - 10) * 66;
            card.Transform.LocalEulerAngles = new Vector3(0, i % 3 * 20, i % 5);
            Box(card, "Photo", 40, 40, new RawImage { Texture = photo, Material = i % 10 == 0 ? foil : null, Shadow = shadow });
            Box(card, "Icon", 20, 20, VectorImage.Icon("star", Red));
            Box(card, "Tag", 30, 12, new Shape { Slant = Slant.Italic(4) });
            Box(card, "Name", 60, 20, new Label { Text = $"<u>No.</u> {i}", IsRich = true, MinFontSize = 8, Shadow = shadow });
        }

        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        long AllocatedIn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                RunFrames();
                Renderer.Draw(surface.Canvas, 480, 270);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedIn(2);
        Renderer.IsLive = true;
        AllocatedIn(31);
        Assert.Equal(0, AllocatedIn(31));
    }

    private static SceneObject CameraCanvas(out Camera camera, int sortOrder = 0)
    {
        camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -100);
        return new SceneObject("Canvas", new Canvas { Mode = CanvasMode.Camera, Camera = camera, SortOrder = sortOrder });
    }

    private sealed class Counted : Graphic
    {
        public int Paints { get; set; }

        internal override void Paint(Painter painter) => Paints++;
    }
}

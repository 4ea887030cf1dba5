using System.Linq;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class AheadSnapshotTests : DrawingTest
{
    [Fact]
    public void PagesPicturedAheadAreAllDrawnFromTheirPicturesInTheFirstShownFrameThatHoldsThem()
    {
        var (first, firstDot) = Page(Overlay, -210);
        var (second, secondDot) = Page(Overlay, 210);
        Frames(Snapshot.FramesToRestBeforeTaking + 2);
        Assert.True(first.HasPicture && second.HasPicture);

        (first.IsHeld, second.IsHeld) = (true, true);
        Renderer.IsLive = true;
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var taken = Renderer.PicturesTaken;
        Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);

        // Neither page needed a picture: the frame took none.
        Assert.Equal(taken, Renderer.PicturesTaken);

        // A change below a held page shows in the next frame.
        (firstDot.Color, secondDot.Color) = (Green, Green);
        AssertShown((-210, 0, Green), (210, 0, Green));

        // Let go, they go on showing it.
        (first.IsHeld, second.IsHeld) = (false, false);
        AssertShown((-210, 0, Green), (210, 0, Green));
    }

    // Held or not: a page put away in the middle of a turn may still be held.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOffstagePageIsNeitherShownNorHitButKeepsItsPictureWhenItComesOnstageElsewhere(bool isHeld)
    {
        var (page, _) = Page(Overlay, 210);
        (page.IsOffstage, page.IsHeld) = (true, isHeld);
        using (var frame = Renderer.Capture())
        {
            var point = OnScreen(210, 0);
            Assert.NotEqual(SKColors.Blue, frame.GetPixel((int)point.X, frame.Height - 1 - (int)point.Y));
        }

        Assert.DoesNotContain("Dot", HitsAt(210, 0));

        Frames(Snapshot.FramesToRestBeforeTaking + 1);
        Assert.True(page.HasPicture);

        var holder = Box(Overlay, "Holder", 400, 500);
        holder.Transform.AnchoredPosition = new Vector2(-210, 0);
        page.Owner.Transform.SetParent(holder.Transform, keepWorldPose: false);
        page.Owner.Transform.AnchoredPosition = Vector2.Zero;
        page.IsOffstage = false;
        AssertShown((-210, 0, Blue));
        Assert.Contains("Dot", HitsAt(-210, 0));
        Assert.True(page.HasPicture);
    }

    [Fact]
    public void APagePicturedAheadElsewhereIsTakenAgainOnceItRestsWhereItIsHeld()
    {
        var (page, _) = Page(Overlay, 0);
        Frames(Snapshot.FramesToRestBeforeTaking + 1);
        Assert.True(page.HasPicture);

        // A quarter of a unit is not a whole number of pixels.
        page.Owner.Transform.AnchoredPosition = new Vector2(0.25f, 0.25f);
        using var live = Renderer.Capture();
        page.IsHeld = true;
        Frames(2);
        using var held = Renderer.Capture();

        // Drawn from the picture taken elsewhere, some 1,500 pixels along the edges would be resampled; taken again in
        // place, only a few are rounded differently.
        Assert.InRange(Differences(live, held), 0, 40);
    }

    [Theory]
    [InlineData("colour", 0, "green")]
    [InlineData("text", 0, "blue")]
    [InlineData("pose", -45, "red")]
    [InlineData("new graphic", 0, "green")]
    public void APictureTakenAheadIsLetGoWhenWhatItShowsChanges(string change, float x, string shown)
    {
        var (page, dot) = Page(Overlay, 0);
        page.IsOffstage = true;
        Frames(Snapshot.FramesToRestBeforeTaking + 1);
        Assert.True(page.HasPicture);

        switch (change)
        {
            case "colour":
                dot.Color = Green;
                break;
            case "text":
                page.Owner.Transform.Find("Name")!.Owner.Get<Label>()!.Text = "Nr. 7";
                break;
            case "pose":
                dot.Transform.AnchoredPosition = new Vector2(20, 0);
                break;
            default:
                Box(page.Owner, "Glued", 80, 80, new Shape { Color = Green });
                break;
        }

        Frames(1);
        Assert.False(page.HasPicture);
        page.IsOffstage = false;
        page.IsHeld = true;
        AssertShown((x, 0, shown switch { "green" => Green, "red" => Red, _ => Blue }));
    }

    [Fact]
    public void AShimmerThatChangesInEveryFrameDoesNotLoseThePicture()
    {
        var (page, _) = Page(Overlay, 0);
        var shimmer = new Shader("uniform float4 _Time; half4 main(float2 uv) { return half4(0, 0.5 + 0.5 * sin(_Time.x), 0, 1); }");
        Box(page.Owner, "Foil", 60, 60, new Shape { Material = new Material(shimmer) }).Transform.AnchoredPosition = new Vector2(0, -150);
        page.IsOffstage = true;
        for (var frame = 0; frame < Snapshot.FramesToRestBeforeTaking + 3; frame++)
        {
            Clock.BeginFrame(0.1f);
            Frames(1);
        }

        Assert.True(page.HasPicture);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureIsTakenAheadOnlyOnceATextureBelowIsReadyThroughItsMaterialOrItsOwn(bool isThroughMaterial)
    {
        var (page, _) = Page(Overlay, 0);
        var texture = new PixelTexture(2, 2);
        var ground = isThroughMaterial ? new RawImage { Material = new Material { MainTexture = texture } } : new RawImage { Texture = texture };
        Box(page.Owner, "Ground", 120, 120, ground).Transform.AnchoredPosition = new Vector2(0, -150);
        page.IsOffstage = true;
        var taken = Renderer.PicturesTaken;
        Frames(2 * Snapshot.FramesToRestBeforeTaking + 2);

        // Taken without it, the picture would show the paper where the ground belongs, and keep doing so once it is there;
        // nor is it drawn again in every frame while the texture is not there.
        Assert.False(page.HasPicture);
        Assert.Equal(2, Renderer.PicturesTaken - taken);

        var white = new byte[2 * 2 * 4];
        System.Array.Fill(white, (byte)255);
        texture.SetPixels(white);
        Frames(Snapshot.FramesToRestBeforeTaking + 1);
        Assert.True(page.HasPicture);
        page.IsOffstage = false;
        page.IsHeld = true;
        AssertShown((0, -150, Color.White), (0, 0, Blue));
    }

    [Fact]
    public void AtRestAPageIsDrawnFromItsPictureWithWhatChangesByItselfDrawnLiveOverIt()
    {
        // A foil on the paper, a badge over it, and a glow added to the paper that cannot be drawn twice.
        var (page, _) = Page(Overlay, 0);
        var shimmer = new Shader("uniform float4 _Time; half4 main(float2 uv) { return half4(0, fract(_Time.x), 0, 1); }");
        Box(page.Owner, "Foil", 100, 100, new Shape { Material = new Material(shimmer) }).Transform.AnchoredPosition = new Vector2(0, -150);
        Box(page.Owner, "Badge", 20, 20, new Shape { Color = Blue }).Transform.AnchoredPosition = new Vector2(30, -150);
        var glow = new Shape { Material = new Material(shimmer), Blend = Blend.Additive };
        Box(page.Owner, "Glow", 60, 60, glow).Transform.AnchoredPosition = new Vector2(-130, 150);
        static Color Foil() => new(0, Clock.Time % 1, 0);
        static Color Glow() => new(1, Clock.Time % 1, 0);
        Clock.BeginFrame(0.25f);
        Frames(Snapshot.FramesToRestBeforeTaking + 1);
        var (taken, pictured) = (Renderer.PicturesTaken, Foil());
        Assert.True(page.HasPicture);

        // At rest each frame shows its own shimmer, with the badge over it, from the picture that was taken.
        Clock.BeginFrame(0.3f);
        AssertShown((0, -150, Foil()), (30, -150, Blue), (-130, 150, Glow()), (0, 0, Blue));
        Clock.BeginFrame(0.3f);
        AssertShown((0, -150, Foil()), (30, -150, Blue), (-130, 150, Glow()), (-150, 100, Red));

        // Held, as in a turn, the foil and the glow go on over the same picture.
        page.IsHeld = true;
        Clock.BeginFrame(0.3f);
        AssertShown((0, -150, Foil()), (30, -150, Blue), (-130, 150, Glow()), (0, 0, Blue));
        Assert.NotEqual(pictured, Foil());
        Assert.Equal(taken, Renderer.PicturesTaken);
    }

    // A piece of confetti thrown from a sticker flies on over the slot beside it, which is drawn after it and hides it: in
    // the picture, or kept out of it, the slot must go on hiding it wherever it flies, at rest and held as in a turn, whether
    // it was thrown before the picture was taken or after.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void ConfettiThatFliesUnderAPieceInThePictureStaysUnderIt(bool isHeld, bool isThrownFirst)
    {
        var panel = Box(Overlay, "Panel", 600, 600, new RectClip());
        var page = Box(panel, "Page", 600, 500, new Snapshot { TakesAhead = true, IsSolid = true });
        Box(page, "Paper", 600, 500, new Shape { Color = Color.White });
        var sticker = Box(page, "Sticker", 120, 160, new Shape { Color = Blue });
        sticker.Transform.AnchoredPosition = new Vector2(-150, 0);
        var confetti = new ParticleEmitter
        {
            Art = ParticleArt.Dot,
            Colors = [Red],
            Burst = 1,
            StartSize = 40,
            Speed = 300,
            Direction = 0,
            Lifetime = 9,
        };
        Box(sticker, "Confetti", 0, 0, confetti);
        Box(page, "Beside", 120, 160, new Shape { Color = Green }).Transform.AnchoredPosition = new Vector2(150, 0);
        if (isThrownFirst)
        {
            confetti.Play();
        }

        var snapshot = page.Get<Snapshot>()!;
        RunFrames();
        Frames(Snapshot.FramesToRestBeforeTaking + 2);
        Assert.True(snapshot.HasPicture);
        if (!isThrownFirst)
        {
            confetti.Play();
        }

        // Half a second on, it lies on the paper between the two; a second on, in the middle of the slot beside.
        snapshot.IsHeld = isHeld;
        Renderer.IsLive = true;
        for (var moment = 0; moment < 2; moment++)
        {
            RunSeconds(0.5f);
            using var shown = ShownFrames(3, () => RunFrames());
            Assert.Equal(1, confetti.ParticleCount);
            Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
        }
    }

    [Fact]
    public void APagePicturedAheadOffstageIsTakenAgainOnceItRestsOnstageWhereItsPictureWouldBeResampled()
    {
        var (page, _) = Page(Overlay, 0);
        page.IsOffstage = true;
        Frames(Snapshot.FramesToRestBeforeTaking + 1);
        var taken = Renderer.PicturesTaken;

        // While it moves on, it is drawn as it is; once it keeps still, it is taken where it lies.
        page.IsOffstage = false;
        for (var step = 1; step <= 5; step++)
        {
            page.Owner.Transform.AnchoredPosition = new Vector2(0.05f * step, 0.05f * step);
            Frames(1);
        }

        Assert.Equal(taken, Renderer.PicturesTaken);
        using var live = Renderer.Capture();
        Frames(Snapshot.FramesToRestBeforeTaking + 1);
        using var atRest = Renderer.Capture();
        Assert.Equal(taken + 1, Renderer.PicturesTaken);
        Assert.InRange(Differences(live, atRest), 0, 40);
    }

    [Fact]
    public void APagePicturedAheadInShownFramesIsTakenOnceWithItsPicturesDrawnAsAtRest()
    {
        // Drawn for the first time, a picture is not known to keep still, and would be drawn less crisply than at rest.
        var (page, _) = Page(Overlay, 0);
        var texture = new PixelTexture(64, 64);
        texture.SetPixels(Enumerable.Repeat((byte)255, 64 * 64 * 4).ToArray());
        Box(page.Owner, "Photo", 64, 64, new RawImage { Texture = texture }).Transform.AnchoredPosition = new Vector2(0, -150);
        page.IsOffstage = true;
        var taken = Renderer.PicturesTaken;
        Renderer.IsLive = true;
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        for (var frame = 0; frame < 3 * (Snapshot.FramesToRestBeforeTaking + 1); frame++)
        {
            Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        }

        Assert.True(page.HasPicture);
        Assert.Equal(1, Renderer.PicturesTaken - taken);
    }

    // Art let go of has no raster to show, and art shown beside the page at another size has only that one: either would
    // have been made in the frame, or stood in where the page shows it at half that, and the picture been taken again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APicturedAheadWaitsForItsArtToBeMadeOffTheFrameAtTheSizeItShowsThereAndIsTakenOnceThen(bool isShownBeside)
    {
        var (page, _) = Page(Overlay, 0);
        var art = VectorArt.FromText(EmbeddedFiles.ReadText("Engine/Art/halves.svg"));
        var half = Box(page.Owner, "Art", 300, 150, new VectorImage { Art = art });
        (half.Transform.LocalScale, half.Transform.AnchoredPosition) = (new Vector3(0.5f), new Vector2(0, -150));
        if (isShownBeside)
        {
            Box(Overlay, "Beside", 300, 150, new VectorImage { Art = art }).Transform.AnchoredPosition = new Vector2(500, 0);
        }

        page.IsOffstage = true;
        art.Unload();
        Renderer.IsLive = true;
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        void Draw() => Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        int Live(int frames)
        {
            var taken = Renderer.PicturesTaken;
            for (var frame = 0; frame < frames; frame++)
            {
                Draw();
                art.FinishOffTheFrame();
            }

            return Renderer.PicturesTaken - taken;
        }

        Assert.Equal(0, Live(Snapshot.FramesToRestBeforeTaking));

        // The frame due to take the picture finds no raster at the size the page shows the art at: it makes none, and keeps
        // no picture.
        var (made, awaited) = (art.RasterCount, VectorRasters.AwaitedAhead);
        Draw();
        Assert.Equal((made, awaited + 1), (art.RasterCount, VectorRasters.AwaitedAhead));
        Assert.False(page.HasPicture);

        // Made off the frame meanwhile, the raster is there for the next frame, which takes the picture; no later one takes
        // it again while nothing below changes.
        art.FinishOffTheFrame();
        Assert.Equal(1, Live(1));
        Assert.Equal(made + 1, art.RasterCount);
        Assert.True(page.HasPicture);
        Assert.Equal(0, Live(2 * (Snapshot.FramesToRestBeforeTaking + 2)));
        Assert.Equal(0, art.RastersMadeInFrames);

        // Brought on and held, as the page under a turning leaf is, it is drawn from that picture, and no frame takes one.
        (page.IsOffstage, page.IsHeld) = (false, true);
        Assert.Equal(0, Live(3));
        Assert.Equal((0, 0), UnlikeFresh(bitmap).Apart);
    }

    [Fact]
    public void APageLetGoWhereItsLeafLandsIsPicturedThereInTheFrameThatLetsItGo()
    {
        // A page on a leaf, pictured ahead at rest, then held while the leaf turns, as in a turn.
        var leaf = Box(Overlay, "Leaf", 400, 500);
        var (page, _) = Page(leaf, 0);
        Frames(Snapshot.FramesToRestBeforeTaking + 2);
        Assert.True(page.HasPicture);
        (leaf.Transform.LocalEulerAngles, page.IsHeld, Renderer.IsLive) = (new Vector3(0, 0, 10), true, true);
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        for (var frame = 0; frame < 3; frame++)
        {
            Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height, holdsLastFrame: frame > 0);
        }

        Assert.False(page.IsTakenUpright);

        // Landed upright and let go, it is pictured where it lies in that frame, which, and the next, are drawn from that. The
        // screen then already shows the page as the next frame lays it, at rest: that frame draws nothing again.
        (leaf.Transform.LocalEulerAngles, page.IsHeld) = (Vector3.Zero, false);
        var taken = Renderer.PicturesTaken;
        Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height, holdsLastFrame: true);
        Assert.Equal(taken + 1, Renderer.PicturesTaken);
        Assert.True(page.IsTakenUpright);
        Assert.Equal((0, 0), UnlikeFresh(bitmap).Apart);
        Renderer.Draw(surface.Canvas, bitmap.Width, bitmap.Height, holdsLastFrame: true);
        Assert.Equal(taken + 1, Renderer.PicturesTaken);
        Assert.True(Renderer.LastFrameChangedNothing);
        Assert.Equal((0, 0), UnlikeFresh(bitmap).Apart);
    }

    // Red paper with a blue dot in its middle and a label, that takes its picture ahead.
    private static (Snapshot Still, Shape Dot) Page(SceneObject parent, float x)
    {
        var page = Box(parent, "Page", 400, 500, new Snapshot { TakesAhead = true });
        page.Transform.AnchoredPosition = new Vector2(x, 0);
        Box(page, "Paper", 400, 500, new Shape { Color = Red });
        var dot = new Shape { Color = Blue, Kind = ShapeKind.Ellipse };
        Box(page, "Dot", 100, 100, dot);
        Box(page, "Name", 300, 40, new Label { Text = "No. 7", Color = Color.White }).Transform.AnchoredPosition = new Vector2(0, 180);
        return (page.Get<Snapshot>()!, dot);
    }

    private static void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Renderer.Capture().Dispose();
        }
    }

    // At the screen's own size, so that the pictures taken ahead fit.
    private static void AssertShown(params (float X, float Y, Color Color)[] expected)
    {
        using var frame = Renderer.Capture();
        foreach (var (x, y, color) in expected)
        {
            var point = OnScreen(x, y);
            var pixel = frame.GetPixel((int)point.X, frame.Height - 1 - (int)point.Y);
            var error = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255 - new Vector3(color.R, color.G, color.B);
            Assert.True(error.Length() < 0.06f, $"At ({x}, {y}) there is {pixel} instead of {color}.");
        }
    }
}

using System;
using System.IO;
using System.Linq;
using System.Numerics;
using Behaviours;
using Desktop.Window;
using Engine;
using ShinyStickers.Services;
using SkiaSharp;
using Theming;
using UnitTests.EngineTests;
using static Configs.ShinyStickerConfig;

namespace WindowTests;

/// <summary>
/// One still frame with a little of everything the engine draws, taken on OpenGL and on the CPU. The two must agree, and both
/// pictures are left in ALBUM_SHOTS (or the temporary folder) to be looked at.
/// </summary>
public sealed class ShowcaseTests : DrawingTest
{
    internal const int Width = 1920;
    internal const int Height = 1080;

    public ShowcaseTests() => Resources.Register(typeof(Kit).Assembly);

    private static string ShotsFolder => Environment.GetEnvironmentVariable("ALBUM_SHOTS") is { Length: > 0 } folder
        ? Directory.CreateDirectory(folder).FullName
        : Path.GetTempPath();

    [Fact]
    public void The_showcase_looks_the_same_on_opengl_as_on_the_cpu()
    {
        using var window = GameWindow.Open(new WindowOptions("Showcase", Size: (Width / 2, Height / 2)));
        Assert.True(window.UsesOpenGl, "OpenGL is not available on this display.");
        BuildShowcase();
        RunSeconds(0.5f);

        using var cpu = Renderer.Capture(Width, Height);
        using var gpu = CaptureOnOpenGl(window);
        Save(cpu, "showcase-cpu.png");
        Save(gpu, "showcase-opengl.png");

        // Edges are antialiased a little differently on the graphics card, and the foil's sums come out a hair apart.
        var differing = 0;
        for (var y = 0; y < Height; y += 2)
        {
            for (var x = 0; x < Width; x += 2)
            {
                var (one, two) = (cpu.GetPixel(x, y), gpu.GetPixel(x, y));
                var distance = Math.Abs(one.Red - two.Red) + Math.Abs(one.Green - two.Green) + Math.Abs(one.Blue - two.Blue);
                differing += distance > 48 ? 1 : 0;
            }
        }

        Assert.True(differing < Width * Height / 4 / 500, $"{differing} of the sampled pixels differ.");
    }

    internal static SKBitmap CaptureOnOpenGl(GameWindow window)
    {
        SKBitmap? frame = null;
        window.Present((canvas, _, _) =>
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(canvas.Context, false, info)
                ?? throw new InvalidOperationException("The window's canvas draws on no graphics card.");
            Renderer.Draw(surface.Canvas, Width, Height);
            frame = new SKBitmap(info);
            Assert.True(surface.ReadPixels(info, frame.GetPixels(), info.RowBytes, 0, 0));
            canvas.DrawSurface(surface, 0, 0);
        });
        return frame ?? throw new InvalidOperationException("The window drew nothing.");
    }

    private static void Save(SKBitmap frame, string name)
    {
        using var file = File.Create(Path.Combine(ShotsFolder, name));
        frame.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private void BuildShowcase()
    {
        Overlay.Transform.Holding(Kit.Plate(Gradient.Vertical(Palette.Berry, Palette.Purple)).Named("Ground").Filling());

        // The patterned ground and a burst of rays, each filled only where its art has anything.
        Overlay.Transform.Holding(Kit.Box(Kit.Backdrop(ScreenSpecificBackground.BackgroundMode.Lilac)).Sized(700, 300).At(-560, -380));
        Overlay.Transform.Holding(Kit.Rays(Palette.White.WithAlpha(0.4f), 900).At(-560, 260));

        // Three cards turning on their upright axis, seen in perspective by the canvas's camera.
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -100);
        var world = new SceneObject("Cards", new Canvas { Mode = CanvasMode.Camera, Camera = camera, SortOrder = 1 });
        foreach (var (turn, x) in new[] { (-50f, -640f), (25f, -360f), (60f, -90f) })
        {
            var face = new Shape { Corners = 18, Gradient = Gradient.Vertical(Palette.Gold, Palette.Orange) };
            var card = Box(world, "Card", 220, 300, face);
            card.Transform.AnchoredPosition = new Vector2(x, 220);
            card.Transform.LocalEulerAngles = new Vector3(0, turn, 0);
            Box(card, "Star", 120, 120, VectorImage.Icon("star", Palette.Ink));
        }

        // A band in a turned clip: only the diamond's inside shows, shadow included.
        var clip = Box(Overlay, "Clip", 260, 260, new RectClip { Corners = 24 });
        clip.Transform.AnchoredPosition = new Vector2(240, 230);
        clip.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        Box(clip, "Band", 600, 120, new Shape { Color = Palette.Teal, Shadow = Shadow.Drop(Palette.Ink, 12, 8) })
            .Transform.LocalEulerAngles = new Vector3(0, 0, -30);

        // A sticker under the foil of the shiny ones.
        var foil = Resources.Load<Material>(ShinyStickersService.MaterialPath + MaterialIds.BlendContent2FgGolden);
        var shiny = Box(Overlay, "Foil", 240, 320, new RawImage
        {
            Texture = Texture.Decode(EncodeStripes(SKColors.Teal, SKColors.White, SKColors.Crimson)),
            Material = foil ?? throw new InvalidOperationException("There is no foil."),
        });
        shiny.Transform.AnchoredPosition = new Vector2(620, 230);

        // Styled text, a field with a caret, and a list that scrolls.
        var text = Box(Overlay, "Rich", 640, 140, new Label
        {
            Text = "<b>Bold</b>, <i>italic</i>, <u>underlined</u> and <color=#FFC93C>gold</color> text",
            IsRich = true,
            FontSize = 40,
            Color = Palette.White,
        });
        text.Transform.AnchoredPosition = new Vector2(-560, -120);
        var field = Kit.Field().Sized(560, 84);
        field.Text = "Corner Flag Club";
        Overlay.Transform.Holding(field.At(-560, -280));
        Focus.MoveTo(field);

        var rows = Kit.Column(12, [.. Enumerable.Range(1, 12).Select(row => Kit.ListRow(Kit.Body().Showing($"Row {row}")))]);
        var list = Kit.Scroller(rows.Wide(520)).Sized(560, 420);
        Overlay.Transform.Holding(Kit.Panel().Sized(600, 460).At(200, -260).Holding(list.At(0, 0)));

        // Sparks thrown up from the bottom right.
        var sparks = ParticleEmitter.SparkleBurst(60, Palette.Gold, Palette.White, Palette.Pink);
        Box(Overlay, "Sparks", 0, 0, sparks).Transform.AnchoredPosition = new Vector2(700, -300);
        sparks.Play();
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;
using Desktop.Window;
using Driver;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>What lies within a turned clip, drawn into a layer of its own, on OpenGL as on the CPU.</summary>
public sealed class TurnedClipLayerTests : DrawingTest
{
    private static readonly SKImageInfo Info = new(1632, 918, SKColorType.Rgba8888, SKAlphaType.Premul);
    private static readonly Color Ink = new(0.14f, 0.08f, 0.23f);

    // A page of white paper laid six times over itself in a turned clip, over black: each drawn through the smoothed clip
    // would cover the pixels along its edges by their share again.
    [Fact]
    public void A_page_of_many_graphics_in_a_turned_clip_shows_its_edges_on_opengl_as_on_the_cpu()
    {
        using var window = OpenWindow();
        Box(Overlay, "Ground", 1920, 1080, new Shape { Color = new Color(0, 0, 0) });
        var clip = Box(Overlay, "Clip", 500, 800, new RectClip());
        clip.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.05f);
        for (var i = 0; i < 6; i++)
        {
            Box(clip, $"Paper{i}", 600, 900, new Shape { Color = new Color(1, 1, 1) });
        }

        RunFrames();
        var difference = Difference(window);
        Assert.True(difference.IsNone, difference.ToString());
    }

    // The part of the next page that a turning leaf uncovers: an upright page, and within it a turned clip reaching far
    // beyond it, holding paper and a shade larger still. At some poses of a sweep the graphics card laid the shade lighter
    // where the layer, the size of the page, cuts it.
    [Fact]
    public void A_shade_reaching_far_beyond_a_turned_clips_layer_is_laid_on_opengl_as_on_the_cpu()
    {
        using var window = OpenWindow();
        Box(Overlay, "Ground", 1920, 1080, new Shape { Color = new Color(0.27f, 0.07f, 0.52f) });
        var page = Box(Overlay, "Page", 800, 1000, new RectClip());
        page.Transform.AnchoredPosition = new Vector2(500, 0);
        var fold = Box(page, "Fold", 1000, 3000, new RectClip());
        Box(fold, "Paper", 1000, 3000, new Shape { Color = new Color(1, 0.97f, 0.93f) });
        Box(fold, "Shade", 2200, 2200, new Shape { Gradient = Gradient.Horizontal(Ink.WithAlpha(0.4f), Ink.WithAlpha(0.05f)) });

        List<string> unlike = [];
        for (var pose = 0; pose < 40; pose++)
        {
            fold.Transform.AnchoredPosition = new Vector2(560 - pose * 7, -200);
            fold.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.55f + pose * 0.004f);
            RunFrames();
            if (Difference(window) is { IsNone: false } difference)
            {
                unlike.Add($"pose {pose}: {difference}");
            }
        }

        Assert.True(unlike.Count == 0, string.Join('\n', unlike));
    }

    private static GameWindow OpenWindow()
    {
        var window = GameWindow.Open(new WindowOptions("Turned clip", Size: (320, 180)));
        Assert.True(window.UsesOpenGl, "OpenGL is not available on this display.");
        return window;
    }

    // How a fresh draw on the window's graphics card differs from one on the CPU, as the driver's check tells frames apart.
    private static FrameDifference Difference(GameWindow window)
    {
        using var cpu = new SKBitmap(Info);
        using (var surface = SKSurface.Create(cpu.Info, cpu.GetPixels()))
        {
            Renderer.DrawFresh(surface.Canvas, Info.Width, Info.Height);
        }

        using var gpu = new SKBitmap(Info);
        window.Present((canvas, _, _) =>
        {
            using var surface = SKSurface.Create(canvas.Context, false, Info)
                ?? throw new InvalidOperationException("The window's canvas draws on no graphics card.");
            Renderer.DrawFresh(surface.Canvas, Info.Width, Info.Height);
            Assert.True(surface.ReadPixels(Info, gpu.GetPixels(), Info.RowBytes, 0, 0));
        });
        return FrameDifference.Between(gpu, cpu);
    }
}

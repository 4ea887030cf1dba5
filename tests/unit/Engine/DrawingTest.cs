using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Gives a test an overlay canvas, and reads back what is drawn and hit at points measured from its centre.</summary>
public abstract class DrawingTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);
    protected static readonly Color Yellow = new(1, 1, 0);

    protected DrawingTest()
    {
        Resources.Register(typeof(DrawingTest).Assembly);
        Overlay = new SceneObject("Overlay", new Canvas());
    }

    protected SceneObject Overlay { get; }

    public override void Dispose()
    {
        (Renderer.IsLive, Renderer.IsDriverBehind, Renderer.WaitsForPicturesDrawnInTheFrame) = (false, false, false);
        Renderer.StartDrawing = null;
        base.Dispose();
    }

    /// <summary>A camera over a light ground, on which shadows, rims and plates show.</summary>
    protected static void OnALightGround() =>
        new SceneObject("Camera", new Camera { Background = new Color(0.9f, 0.9f, 0.8f) }).Transform.Position = new(0, 0, -10);

    /// <summary>
    /// Runs a test in live frames with a folder for rasters kept from one start to the next, each however quickly made, once
    /// it is opened.
    /// </summary>
    protected static void WithKeptRasters(Action<string> test)
    {
        var folder = System.IO.Directory.CreateTempSubdirectory("kept-rasters-").FullName;
        Renderer.IsLive = true;
        var slowestUnkept = VectorRasterStore.SlowestUnkept;
        VectorRasterStore.SlowestUnkept = 0;
        try
        {
            test(folder);
        }
        finally
        {
            VectorRasterStore.SlowestUnkept = slowestUnkept;
            VectorRasterStore.Close(folder);
            System.IO.Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Writes out what the folder is to keep, as a start does when it ends, and goes on keeping rasters there.</summary>
    protected static void WriteKept(string folder)
    {
        VectorRasterStore.Close(folder);
        VectorRasterStore.Open(folder);
    }

    protected static SceneObject Box(SceneObject parent, string name, float width, float height, params Component[] components)
    {
        var box = parent.AddChild(new SceneObject(name, components));
        box.Transform.Size = new Vector2(width, height);
        return box;
    }

    protected static Vector2 OnScreen(float x, float y) => Screen.Size / 2 + new Vector2(x, y) * (Screen.Height / Canvas.Height);

    protected static string[] HitsAt(float x, float y)
    {
        List<GraphicHit> hits = [];
        Stage.HitAll(OnScreen(x, y), hits);
        return [.. hits.Select(hit => hit.Graphic.Name)];
    }

    protected static void AssertDrawn(params (float X, float Y, Color Color)[] expected)
    {
        using var frame = Renderer.Capture(Screen.Width / 2, Screen.Height / 2);
        foreach (var (x, y, color) in expected)
        {
            var point = OnScreen(x, y) / 2;
            var pixel = frame.GetPixel((int)point.X, frame.Height - 1 - (int)point.Y);
            var error = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255 - new Vector3(color.R, color.G, color.B);
            Assert.True(error.Length() < 0.06f, $"At ({x}, {y}) there is {pixel} instead of {color}.");
        }
    }

    /// <summary>Draws frames at the screen's size as a window draws them, each onto what the last left; gives the last.</summary>
    /// <param name="beforeEach">Runs before each frame is drawn.</param>
    protected static SKBitmap ShownFrames(int count, Action? beforeEach = null)
    {
        var shown = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        for (var frame = 0; frame < count; frame++)
        {
            beforeEach?.Invoke();
            Renderer.Draw(surface.Canvas, shown.Width, shown.Height, holdsLastFrame: frame > 0);
        }

        return shown;
    }

    /// <summary>How a frame differs, in blocks, from a fresh draw of the same moment that uses no kept picture.</summary>
    /// <param name="outsideStandIns">Leaves out the blocks that the check lets pass where the frame showed stand-ins.</param>
    internal static Driver.FrameDifference UnlikeFresh(SKBitmap shown, bool outsideStandIns = false)
    {
        using var fresh = new SKBitmap(shown.Width, shown.Height);
        using (var surface = SKSurface.Create(fresh.Info, fresh.GetPixels()))
        {
            Renderer.DrawFresh(surface.Canvas, fresh.Width, fresh.Height);
        }

        return Driver.FrameDifference.Between(shown, fresh, outsideStandIns ? Driver.FrameCheck.Excused(Renderer.StoodInWhereLastFrame) : null);
    }

    /// <summary>Fails, saying where and by how much, unless the frame looks as a fresh draw of the same moment does.</summary>
    /// <param name="what">Names the frame in the message, where a test checks several.</param>
    internal static void AssertLikeFresh(SKBitmap shown, string? what = null)
    {
        var unlike = UnlikeFresh(shown);
        Assert.True(unlike.IsNone, $"{what}{unlike.Blocks} blocks apart, the worst by {unlike.Worst} levels at {unlike.WorstAt}.");
    }

    /// <summary>How many pixels of two pictures of one size differ by more than the tolerance, summed over the channels.</summary>
    protected static int Differences(SKBitmap one, SKBitmap other, int tolerance = 6)
    {
        var count = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > tolerance)
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>A picture of equally wide upright stripes.</summary>
    protected static byte[] EncodeStripes(params SKColor[] colors)
    {
        using var bitmap = new SKBitmap(16 * colors.Length, 16);
        for (var i = 0; i < colors.Length; i++)
        {
            bitmap.Erase(colors[i], SKRectI.Create(16 * i, 0, 16, 16));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

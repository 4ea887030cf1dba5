/*
 * Draws a fixed album-like scene straight onto a Skia canvas. The constructor prepares the
 * pictures and compiles the foil shader once, so that Draw only paints: two pages through
 * DrawPage, then the turning leaf over them. The one fill paint is shared by all of these, so each
 * sets the colour it needs and the foil must take its shader off again. Dispose releases the Skia
 * objects kept between frames.
 */
using SkiaSharp;

namespace Bench;

/// <summary>
/// The yardstick: a frame much like an album's spread, drawn with Skia alone. A background, two pages, 30 labelled
/// pictures, a leaf turned through a clip and one foil shader.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private const int Pictures = 30;
    private const int Columns = 6;

    /// <summary>
    /// The sine is brought into 0 to 1, so red runs from 0.85 to 1, green from 0.75 to 0.95 and
    /// blue from 0.35 to 0.85, always opaque.
    /// </summary>
    private const string FoilSource = """
        uniform float2 origin;
        uniform float time;
        half4 main(float2 at) {
            float band = sin((at.x - origin.x + at.y - origin.y) * 0.05 + time * 3.0) * 0.5 + 0.5;
            return half4(0.85 + 0.15 * band, 0.75 + 0.2 * band, 0.35 + 0.5 * band, 1.0);
        }
        """;

    private readonly SKImage[] _pictures = new SKImage[Pictures];
    private readonly SKRuntimeEffect _foil;
    private readonly SKFont _font = new(SKTypeface.Default, 16);
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private float _time;

    public BareFrame()
    {
        for (var i = 0; i < Pictures; i++)
        {
            using var surface = SKSurface.Create(new SKImageInfo(128, 160));
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(0, 0), new SKPoint(128, 160),
                    [SKColor.FromHsv(i * 12f, 60, 90), SKColor.FromHsv(i * 12f + 40, 80, 50)], SKShaderTileMode.Clamp),
            };
            surface.Canvas.DrawRect(0, 0, 128, 160, paint);
            // Kept as raster pixels, since the surface it was drawn on is disposed at the end of
            // each pass.
            _pictures[i] = surface.Snapshot().ToRasterImage();
        }

        _foil = SKRuntimeEffect.CreateShader(FoilSource, out var errors)
            ?? throw new InvalidOperationException($"The foil shader does not compile: {errors}");
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        // Time moves by a fixed step per call, not by the clock, so the nth frame looks the same
        // in every run however long frames take.
        _time += 1f / 60;
        canvas.Clear(new SKColor(0x1d, 0x3b, 0x2a));
        var page = new SKRect(width * 0.08f, height * 0.1f, width * 0.5f, height * 0.9f);
        DrawPage(canvas, page, 0);
        DrawPage(canvas, page with { Left = width * 0.5f, Right = width * 0.92f }, Pictures / 2);

        // The leaf being turned: the right page's corner, folded back through a rotated clip.
        canvas.Save();
        using var builder = new SKPathBuilder();
        // The right page is as wide as the left, so this is its bottom right corner: 0.5 + 0.42 =
        // 0.92 of the width.
        var corner = new SKPoint(page.Right + page.Width, page.Bottom);
        // Swings between 0.1 and 0.5 of the page's width, so the triangle never closes up
        // entirely.
        var reach = page.Width * (0.3f + 0.2f * MathF.Sin(_time));
        builder.MoveTo(corner.X - reach, corner.Y);
        builder.LineTo(corner.X, corner.Y);
        builder.LineTo(corner.X, corner.Y - reach);
        builder.Close();
        using var fold = builder.Detach();
        // Clipping comes before the rotation, so the triangle stays square to the page while only
        // the sheet drawn inside it is turned. Restore undoes both.
        canvas.ClipPath(fold, antialias: true);
        canvas.RotateDegrees(-20, corner.X, corner.Y);
        _fill.Color = new SKColor(0xe8, 0xe0, 0xd0);
        canvas.DrawRect(corner.X - page.Width, corner.Y - page.Height, page.Width, page.Height, _fill);
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var picture in _pictures)
        {
            picture.Dispose();
        }

        _foil.Dispose();
        _font.Dispose();
        _fill.Dispose();
    }

    private void DrawPage(SKCanvas canvas, SKRect page, int first)
    {
        _fill.Shader = null;
        _fill.Color = new SKColor(0xf6, 0xf1, 0xe6);
        canvas.DrawRoundRect(page, 8, 8, _fill);
        // Fifteen pictures in three columns make five rows; the extra half cell is shared as a
        // quarter cell before the first and the rest after the last.
        var cell = new SKSize(page.Width / (Columns / 2 + 0.5f), page.Height / 5.5f);
        for (var i = 0; i < Pictures / 2; i++)
        {
            // The remainder gives the column and the whole-number division in the next line the
            // row: picture 7 lands in column 1, row 2, both counted from 0.
            var x = page.Left + cell.Width * (0.25f + i % (Columns / 2));
            var y = page.Top + cell.Height * (0.25f + i / (Columns / 2));
            var slot = new SKRect(x, y, x + cell.Width * 0.85f, y + cell.Height * 0.75f);
            // True only for the first slot of the left page, so the shader runs once a frame.
            if (first + i == 0)
            {
                using var uniforms = new SKRuntimeEffectUniforms(_foil) { ["origin"] = new[] { x, y }, ["time"] = _time };
                using var shader = _foil.ToShader(uniforms);
                _fill.Shader = shader;
                canvas.DrawRect(slot, _fill);
                // Without this the label below would be painted with the foil, and the paint would
                // keep a shader that is disposed when this block ends.
                _fill.Shader = null;
            }
            else
            {
                canvas.DrawImage(_pictures[first + i], slot, new SKSamplingOptions(SKFilterMode.Linear));
            }

            _fill.Color = SKColors.Black;
            canvas.DrawText($"Player {first + i + 1}", x, slot.Bottom + 16, SKTextAlign.Left, _font, _fill);
        }
    }
}

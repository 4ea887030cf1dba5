using SkiaSharp;

namespace Engine;

/// <summary>
/// Fills a turned plate, a rounded rectangle in one opaque colour, as the ring of it that a picture drawn right after it
/// leaves to show, in one draw: the picture's opaque core hides the rest. The ring is a band of triangles between the plate's
/// outline, a pixel out, and a smaller outline parallel to it inside that core, and its outer edge is smoothed in a small
/// program from how far each pixel lies inside the plate, as Skia smooths a plate filled whole. Under a card's face, whose
/// plate is all but hidden, a driver that draws on the CPU then fills a tenth of the plate's pixels.
/// </summary>
internal static class PlateRing
{
    // Corners of each quarter circle of the outlines, which the band's edges follow.
    private const int CornerPoints = 5;

    // How many steps inwards, of a pixel each, the inner outline is tried at before the plate is filled whole.
    private const int MostSteps = 48;

    // Coverage runs from none half a pixel outside the plate to all half a pixel inside it.
    private static readonly SKRuntimeEffect Smoothing = SKRuntimeEffect.CreateShader(
        """
        uniform float4 plate;
        uniform float radius;
        uniform float pixels;
        uniform float4 color;

        half4 main(float2 p) {
            float2 r = abs(p - (plate.xy + plate.zw) * 0.5) - (plate.zw - plate.xy) * 0.5 + radius;
            float d = length(max(r, 0)) + min(max(r.x, r.y), 0) - radius;
            return half4(color) * half(saturate(0.5 - d * pixels));
        }
        """,
        out var errors) ?? throw new InvalidOperationException(errors);

    /// <summary>
    /// Fills the plate but for what the core hides, at so many pixels to a unit of the canvas's space along both axes, with
    /// the paint's alpha. False, with nothing drawn, where no outline parallel to the plate's lies within the core.
    /// </summary>
    public static bool TryFill(SKCanvas canvas, in Plate plate, in HiddenCore hidden, float pixels, SKPaint paint)
    {
        var rect = plate.Rect;
        var inner = new SKPoint[4 * CornerPoints];
        var (inset, step, most) = (MathF.Max(hidden.InsetWithin(rect), 1 / pixels), 1 / pixels, MathF.Min(rect.Width, rect.Height) / 2);
        for (var steps = 0; ; steps++, inset += step)
        {
            if (steps == MostSteps || inset >= most)
            {
                return false;
            }

            Trace(inner, rect.Grown(-inset), MathF.Max(plate.Radius - inset, 0), outside: false);
            if (AllHidden(inner, hidden))
            {
                break;
            }
        }

        var grown = 1 / pixels;
        var outer = new SKPoint[inner.Length];
        Trace(outer, rect.Grown(grown), plate.Radius + grown, outside: true);
        var corners = new SKPoint[inner.Length * 6];
        for (var i = 0; i < inner.Length; i++)
        {
            var next = (i + 1) % inner.Length;
            (corners[i * 6], corners[(i * 6) + 1], corners[(i * 6) + 2]) = (outer[i], outer[next], inner[next]);
            (corners[(i * 6) + 3], corners[(i * 6) + 4], corners[(i * 6) + 5]) = (outer[i], inner[next], inner[i]);
        }

        using var uniforms = new SKRuntimeEffectUniforms(Smoothing);
        uniforms["plate"] = new[] { rect.Left, rect.Top, rect.Right, rect.Bottom };
        uniforms["radius"] = plate.Radius;
        uniforms["pixels"] = pixels;
        uniforms["color"] = new[] { plate.Color.Red / 255f, plate.Color.Green / 255f, plate.Color.Blue / 255f, 1f };
        using var shader = Smoothing.ToShader(uniforms);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, null);
        (paint.Shader, paint.Color, paint.IsAntialias) = (shader, SKColors.White.WithAlpha(paint.Color.Alpha), false);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        Renderer.NoteRing();
        return true;
    }

    private static bool AllHidden(SKPoint[] points, in HiddenCore hidden)
    {
        foreach (var point in points)
        {
            if (!hidden.Hides(point))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The corners of a rounded rectangle's outline, clockwise from its left, the same number on each quarter circle: on
    /// the arcs, so that the outline lies inside the curve, or outside, its edges touching it.
    /// </summary>
    private static void Trace(SKPoint[] into, SKRect rect, float radius, bool outside)
    {
        var step = MathF.PI / 2 / (CornerPoints - 1);
        var reach = outside ? radius / MathF.Cos(step / 2) : radius;
        ReadOnlySpan<(float X, float Y)> centres =
        [
            (rect.Left + radius, rect.Top + radius), (rect.Right - radius, rect.Top + radius),
            (rect.Right - radius, rect.Bottom - radius), (rect.Left + radius, rect.Bottom - radius),
        ];
        for (var corner = 0; corner < 4; corner++)
        {
            var start = MathF.PI * (1 + (corner * 0.5f));
            for (var k = 0; k < CornerPoints; k++)
            {
                var angle = start + (k * step);
                into[(corner * CornerPoints) + k] = new SKPoint(centres[corner].X + (reach * MathF.Cos(angle)), centres[corner].Y + (reach * MathF.Sin(angle)));
            }
        }
    }
}

/// <summary>A plate's rounded rectangle, the radius of all its corners, and its opaque colour.</summary>
internal readonly record struct Plate(SKRect Rect, float Radius, SKColor Color);

using SkiaSharp;

namespace Engine;

/// <summary>
/// Paints a plate, a rounded rectangle in one opaque colour, in the same pass as the pictures laid right over it: each pixel
/// comes out as the plate filled and smoothed on its own and the pictures painted over it would leave it, from how much of it
/// the plate's outline and the pictures' rectangle cover, worked out in the pass itself. Under a card's face, whose plate is
/// all but hidden, a driver that draws on the CPU then fills the card's pixels once and not twice, in one draw.
/// </summary>
internal static class PlateUnder
{
    // Coverage runs from none half a pixel outside an outline to all half a pixel inside it, as Skia's own smoothing does; a
    // corner's outline is its arc. The pictures come premultiplied, and so does the plate's colour.
    private static readonly SKRuntimeEffect Pass = SKRuntimeEffect.CreateShader(
        """
        uniform float4 face;
        uniform float4 plate;
        uniform float radius;
        uniform float pixels;
        uniform float4 color;
        uniform shader pictures;

        half4 main(float2 p) {
            float2 q = abs(p - (face.xy + face.zw) * 0.5) - (face.zw - face.xy) * 0.5;
            half inFace = half(saturate(0.5 - max(q.x, q.y) * pixels));
            float2 r = abs(p - (plate.xy + plate.zw) * 0.5) - (plate.zw - plate.xy) * 0.5 + radius;
            float d = length(max(r, 0)) + min(max(r.x, r.y), 0) - radius;
            half inPlate = half(saturate(0.5 - d * pixels));
            half4 shown = pictures.eval(p) * inFace;
            return shown + half4(color) * inPlate * (1 - shown.a);
        }
        """,
        out var errors) ?? throw new InvalidOperationException(errors);

    /// <summary>
    /// Fills what the pictures' rectangle and the plate cover, and the pixel around them, with the plate under the pictures'
    /// shader, unsmoothed: the pass smooths their edges itself.
    /// </summary>
    /// <param name="pixels">Pixels to a unit of the canvas's space, the same along both axes.</param>
    public static void Paint(SKCanvas canvas, SKPaint paint, SKShader pictures, SKRect face, in Plate plate, float pixels)
    {
        using var uniforms = new SKRuntimeEffectUniforms(Pass);
        uniforms["face"] = new[] { face.Left, face.Top, face.Right, face.Bottom };
        uniforms["plate"] = new[] { plate.Rect.Left, plate.Rect.Top, plate.Rect.Right, plate.Rect.Bottom };
        uniforms["radius"] = plate.Radius;
        uniforms["pixels"] = pixels;
        var color = plate.Color;
        uniforms["color"] = new[] { color.Red / 255f, color.Green / 255f, color.Blue / 255f, 1f };
        var children = new SKRuntimeEffectChildren(Pass) { { "pictures", pictures } };
        using var shader = Pass.ToShader(uniforms, children);
        paint.Shader = shader;
        paint.IsAntialias = false;
        canvas.DrawRect(ClipReach.Shown(canvas, SKRect.Union(face, plate.Rect).Grown(1 / pixels)), paint);
        paint.Shader = null;
    }
}

/// <summary>A plate's rounded rectangle, the radius of all its corners, and its opaque colour.</summary>
internal readonly record struct Plate(SKRect Rect, float Radius, SKColor Color);

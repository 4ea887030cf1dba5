using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Rays of light, evenly spread, from the middle of its rectangle out towards the rim of the circle within it, each full out
/// to <see cref="FullTo"/> and fading away to nothing at <see cref="GoneAt"/>.
/// </summary>
/// <remarks>
/// All the rays are one set of triangles, three to a ray, drawn at once: the fade runs in the colours of their corners, and
/// the smoothing of each ray's sides in a small program that reads how far a pixel lies inside each side. Filled one by one
/// as shapes whose edges fade out in strips of their own, long rays were cut into slivers a pixel wide, which a rasteriser
/// on the CPU fills at the cost of many times their pixels.
/// </remarks>
public sealed class Burst : Graphic
{
    // Half the width of the smoothing, in pixels: coverage runs from full half a pixel inside a side to none half a pixel out.
    private const float Reach = 0.5f;

    // How much of a pixel a ray covers, from how far the pixel lies inside either side of it: each side lets through from
    // nothing half a pixel outside it to all half a pixel inside, and where the ray is narrower than a pixel, near the middle,
    // the two together let through as much as its width.
    private static readonly SKRuntimeEffect Smoothing = SKRuntimeEffect.CreateShader(
        """
        half4 main(float2 inside) {
            return half4(saturate(saturate(inside.x + 0.5) + saturate(inside.y + 0.5) - 1));
        }
        """,
        out _);

    private static readonly SKShader Coverage = Smoothing.ToShader();

    private SKVertices? _vertices;
    private (SKRect Rect, float Scale, Color Color, int Count, float Width, float FullTo, float GoneAt, float Start) _built;

    public Burst() => TakesHits = false;

    public int Count { get; set; } = 16;

    /// <summary>How wide each ray is, in degrees.</summary>
    public float RayWidth { get; set; } = 10;

    /// <summary>Where, in degrees clockwise from the right, the first ray begins.</summary>
    public float StartAngle { get; set; }

    /// <summary>How far out the light is full, as a fraction of the radius.</summary>
    public float FullTo { get; set; }

    /// <summary>Where the light has faded away, as a fraction of the radius.</summary>
    public float GoneAt { get; set; } = 1;

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Count);
        look.Add(RayWidth);
        look.Add(StartAngle);
        look.Add(FullTo);
        look.Add(GoneAt);
    }

    internal override void Paint(Painter painter)
    {
        var scale = MathF.Sqrt(painter.Placement.PixelScale.X * painter.Placement.PixelScale.Y);
        Fill(painter.Canvas, Transform.Rect.ToSkia(), scale, painter.Solid(Color.WithAlpha(1)));
    }

    /// <summary>Draws the rays in a rectangle of the canvas's space, at so many pixels to a unit, under the paint's alpha.</summary>
    internal void Fill(SKCanvas canvas, SKRect rect, float pixelsPerUnit, SKPaint paint)
    {
        var shape = (rect, pixelsPerUnit, Color.WithAlpha(1), Count, RayWidth, FullTo, GoneAt, StartAngle);
        if (shape != _built)
        {
            _vertices?.Dispose();
            (_vertices, _built) = (Build(rect, pixelsPerUnit), shape);
        }

        if (_vertices is not null)
        {
            var shader = paint.Shader;
            paint.Shader = Coverage;
            canvas.DrawVertices(_vertices, SKBlendMode.Modulate, paint);
            paint.Shader = shader;
        }
    }

    protected override void OnDestroyed()
    {
        _vertices?.Dispose();
        _vertices = null;
    }

    /// <summary>
    /// The rays' triangles in the graphic's space, each grown by the smoothing's reach; with each corner, how far it lies
    /// inside either side of its ray in pixels, and its share of the light.
    /// </summary>
    private SKVertices? Build(SKRect rect, float pixelsPerUnit)
    {
        var radius = MathF.Min(rect.Width, rect.Height) / 2;
        var half = RayWidth / 2 * MathF.PI / 180;
        if (Count <= 0 || radius <= 0 || pixelsPerUnit <= 0 || half <= 0 || half >= MathF.PI / 2 || GoneAt <= 0)
        {
            return null;
        }

        var (full, gone) = (Math.Clamp(FullTo, 0, GoneAt) * radius, GoneAt * radius);
        var reach = Reach / pixelsPerUnit;
        var middle = new Vector2(rect.MidX, rect.MidY);
        var (positions, places, colors) = (new SKPoint[Count * 9], new SKPoint[Count * 9], new SKColor[Count * 9]);
        var (lit, dark) = (Color.WithAlpha(1).ToSkia(), Color.WithAlpha(0).ToSkia());
        var used = 0;
        for (var ray = 0; ray < Count; ray++)
        {
            // Pictures run down the screen, so turning clockwise from the right is turning by a positive angle here.
            var angle = (StartAngle + ray * 360f / Count) * MathF.PI / 180 + half;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var across = new Vector2(-along.Y, along.X);

            // Grown, the ray's sides meet a little behind the middle, and each crosses the line that is the given distance
            // along the ray as far to its side as that and the reach make.
            Vector2 Corner(float distance, float side) =>
                middle + along * distance + across * side * (distance * MathF.Tan(half) + reach / MathF.Cos(half));

            // How far a point lies inside each side, in pixels, which is how far inside the smoothing's program reads it.
            SKPoint Inside(Vector2 point)
            {
                var (distance, off) = (Vector2.Dot(point - middle, along), Vector2.Dot(point - middle, across));
                var (sin, cos) = (MathF.Sin(half), MathF.Cos(half));
                return new SKPoint((distance * sin - off * cos) * pixelsPerUnit, (distance * sin + off * cos) * pixelsPerUnit);
            }

            void Add(Vector2 point, SKColor color)
            {
                positions[used] = new SKPoint(point.X, point.Y);
                places[used] = Inside(point);
                colors[used++] = color;
            }

            var (tip, fullLeft, fullRight) = (middle - along * (reach / MathF.Sin(half)), Corner(full, -1), Corner(full, 1));
            var (goneLeft, goneRight) = (Corner(gone, -1), Corner(gone, 1));
            Add(tip, lit);
            Add(fullLeft, lit);
            Add(fullRight, lit);
            Add(fullLeft, lit);
            Add(goneLeft, dark);
            Add(goneRight, dark);
            Add(fullLeft, lit);
            Add(goneRight, dark);
            Add(fullRight, lit);
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, places, colors);
    }
}

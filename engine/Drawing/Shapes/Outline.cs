using SkiaSharp;

namespace Engine;

/// <summary>Corner radii. One number sets all four; radii too large for the rectangle shrink to fit.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as the rectangle allows: a pill or a circle.</summary>
    public static readonly Corners Round = 10_000;

    internal float Largest => MathF.Max(MathF.Max(TopLeft, TopRight), MathF.Max(BottomRight, BottomLeft));

    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    public static Corners Bottom(float radius) => new(0, 0, radius, radius);

    public static Corners Left(float radius) => new(radius, 0, 0, radius);

    public static Corners Right(float radius) => new(0, radius, radius, 0);
}

/// <summary>
/// How far each edge of a rectangle is tilted, by pulling one of its ends inwards. Positive sides lean like italics, and a
/// positive top or bottom rises to the right.
/// </summary>
public readonly record struct Slant(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public static Slant Italic(float lean) => new(Left: lean, Right: lean);
}

/// <summary>The edge of a shape, a clip or a shadow, in the painter's space.</summary>
internal readonly record struct Outline(SKRect Rect, Corners Corners = default, Slant Slant = default, bool IsEllipse = false)
{
    public bool IsPlainRectangle => !IsEllipse && Corners == default && Slant == default;

    /// <summary>The radii as they are drawn.</summary>
    public Corners FittedCorners
    {
        get
        {
            var (topLeft, topRight, bottomRight, bottomLeft) = Corners;
            var across = MathF.Max(topLeft + topRight, bottomLeft + bottomRight);
            var down = MathF.Max(topLeft + bottomLeft, topRight + bottomRight);
            var fit = across <= 0 ? 0 : MathF.Min(1, MathF.Min(Rect.Width / across, Rect.Height / down));
            return new(topLeft * fit, topRight * fit, bottomRight * fit, bottomLeft * fit);
        }
    }

    /// <summary>The parallel outline that far outside this one, or inside it when negative.</summary>
    public Outline Grown(float margin)
    {
        float Grow(float radius) => radius > 0 ? MathF.Max(0, radius + margin) : 0;

        var (topLeft, topRight, bottomRight, bottomLeft) = FittedCorners;
        return this with
        {
            Rect = Rect.Grown(margin),
            Corners = new(Grow(topLeft), Grow(topRight), Grow(bottomRight), Grow(bottomLeft)),
        };
    }
}

using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>A soft copy behind a graphic. Without an offset it is a glow; without blur, a button's hard lip.</summary>
/// <param name="Blur">The standard deviation of the blur; it fades out over about twice that.</param>
/// <param name="Spread">How much larger than a shape it is, on every side.</param>
public readonly record struct Shadow(Color Color, float Blur = 0, Vector2 Offset = default, float Spread = 0)
{
    /// <summary>In standard deviations: where a blur has faded to nothing.</summary>
    internal const float Reach = 2.75f;

    internal bool IsVisible => Color.A > 0;

    /// <summary>A shadow that falls straight down.</summary>
    public static Shadow Drop(Color color, float blur, float distance) => new(color, blur, new Vector2(0, -distance));

    internal SKRect Shift(SKRect rect)
    {
        rect.Offset(Offset.ToSkia());
        return rect;
    }

    /// <summary>What a graphic and this shadow of it cover together.</summary>
    internal SKRect Around(SKRect rect) => IsVisible ? SKRect.Union(rect, Shift(rect).Grown(Spread + Blur * Reach)) : rect;
}

/// <summary>A line along an edge, dashed when it has both a dash and a gap.</summary>
public readonly record struct Stroke(Color Color, float Width, float Dash = 0, float Gap = 0)
{
    internal bool IsVisible => Color.A > 0 && Width > 0;
}

using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Colours that blend across a shape's rectangle. They are spread evenly unless <see cref="At"/> says otherwise.
/// </summary>
public sealed record Gradient
{
    private readonly Color[] _colors;

    private Gradient(Color[] colors)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(colors.Length, 2);
        _colors = colors;
        IsOpaque = colors.All(color => color.A >= 1);
    }

    internal bool IsOpaque { get; }

    private Vector2 From { get; init; }
    private Vector2 To { get; init; }
    private float? Radius { get; init; }
    private float[]? Stops { get; init; }

    /// <summary>From top to bottom.</summary>
    public static Gradient Vertical(params Color[] colors) => Linear(Vector2.UnitY, Vector2.Zero, colors);

    /// <summary>From left to right.</summary>
    public static Gradient Horizontal(params Color[] colors) => Linear(Vector2.Zero, Vector2.UnitX, colors);

    /// <summary>From the top left to the bottom right.</summary>
    public static Gradient Diagonal(params Color[] colors) => Linear(Vector2.UnitY, Vector2.UnitX, colors);

    /// <summary>Between two points, given as anchors are: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public static Gradient Linear(Vector2 from, Vector2 to, params Color[] colors) => new(colors) { From = from, To = to };

    /// <summary>From the centre to the edges.</summary>
    public static Gradient Radial(params Color[] colors) => Radial(new Vector2(0.5f), 0.5f, colors);

    /// <summary>Outwards from a point. Centre and radius are fractions of the rectangle.</summary>
    public static Gradient Radial(Vector2 centre, float radius, params Color[] colors) =>
        new(colors) { From = centre, Radius = radius };

    /// <summary>The same colours at these places, one for each, rising from 0 to 1.</summary>
    public Gradient At(params float[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(stops.Length, _colors.Length);
        return this with { Stops = stops };
    }

    /// <summary>
    /// The part of a rectangle that the gradient does not leave clear, beyond which a straight or round gradient shows only
    /// its transparent end colours.
    /// </summary>
    internal SKRect ShownPart(SKRect rect)
    {
        var first = Array.FindIndex(_colors, color => color.A > 0);
        if (first < 0)
        {
            return SKRect.Empty;
        }

        var last = Array.FindLastIndex(_colors, color => color.A > 0);
        var start = first == 0 ? float.NegativeInfinity : StopAt(first - 1);
        var end = last == _colors.Length - 1 ? float.PositiveInfinity : StopAt(last + 1);
        var (from, to) = (new Vector2(From.X, 1 - From.Y), new Vector2(To.X, 1 - To.Y));
        SKRect part;
        if (Radius is { } radius)
        {
            var reach = radius * end;
            part = new SKRect(from.X - reach, from.Y - reach, from.X + reach, from.Y + reach);
        }
        else if (from.Y == to.Y && from.X != to.X)
        {
            var (a, b) = (from.X + start * (to.X - from.X), from.X + end * (to.X - from.X));
            part = new SKRect(MathF.Min(a, b), float.NegativeInfinity, MathF.Max(a, b), float.PositiveInfinity);
        }
        else if (from.X == to.X && from.Y != to.Y)
        {
            var (a, b) = (from.Y + start * (to.Y - from.Y), from.Y + end * (to.Y - from.Y));
            part = new SKRect(float.NegativeInfinity, MathF.Min(a, b), float.PositiveInfinity, MathF.Max(a, b));
        }
        else
        {
            return rect;
        }

        part = SKRect.Intersect(part, SkiaConversions.UnitSquare);
        return part.IsEmpty ? SKRect.Empty : rect.Part(part);
    }

    /// <summary>
    /// Whether what it does not leave clear is the ellipse within <see cref="ShownPart"/>: a round gradient that has faded
    /// out before it reaches the edges of the rectangle.
    /// </summary>
    internal bool IsShownRound
    {
        get
        {
            var last = Array.FindLastIndex(_colors, color => color.A > 0);
            if (Radius is not { } radius || last < 0 || last == _colors.Length - 1)
            {
                return false;
            }

            var (centre, reach) = (new Vector2(From.X, 1 - From.Y), radius * StopAt(last + 1));
            return centre.X - reach >= 0 && centre.X + reach <= 1 && centre.Y - reach >= 0 && centre.Y + reach <= 1;
        }
    }

    private float StopAt(int index) => Stops?[index] ?? index / (float)(_colors.Length - 1);

    /// <summary>
    /// Whether it is straight and runs from one edge of the rectangle to the opposite one, across it or up it: laid clear
    /// beyond its ends, it then shows nothing past those edges, as the shape does.
    /// </summary>
    internal bool IsEdgeToEdge =>
        Radius is null && ((From.Y == To.Y && MathF.Abs(To.X - From.X) == 1) || (From.X == To.X && MathF.Abs(To.Y - From.Y) == 1));

    /// <summary>Whether it runs across the rectangle, from left to right or back, rather than up or down it.</summary>
    internal bool IsAcross => From.Y == To.Y;

    /// <summary>
    /// It laid over a rectangle of a plane at an alpha and under a tint, clear beyond its ends, to be drawn in the same pass
    /// as what lies under it; null unless it runs from edge to edge in one colour, whose strengths then blend alike whether
    /// or not they are multiplied by their alpha first. Soft ends fade out over that much of the plane, half of it on either
    /// side of an end that is not clear, as a smoothed edge does.
    /// </summary>
    internal LaidShade? LaidOver(SKRect rect, SKMatrix toLocal, Color tint, float alpha, float softEnds)
    {
        // In the bytes that the shape is painted in, so that the two look alike.
        var (under, strength) = (tint.WithAlpha(1).ToSkia(), Color.White.WithAlpha(alpha).ToSkia().Alpha / 255f);
        var colors = Array.ConvertAll(_colors, color =>
        {
            var each = color.ToSkia();
            static byte Times(byte one, byte other) => (byte)MathF.Round(one * other / 255f);
            return new SKColor(Times(each.Red, under.Red), Times(each.Green, under.Green), Times(each.Blue, under.Blue),
                (byte)MathF.Round(each.Alpha * strength));
        });
        if (!IsEdgeToEdge || colors.Any(color => color.WithAlpha(0) != colors[0].WithAlpha(0)))
        {
            return null;
        }

        var isAcross = IsAcross;
        var (from, to) = (new Vector2(From.X, 1 - From.Y), new Vector2(To.X, 1 - To.Y));
        var (start, end) = isAcross ? (rect.Left + from.X * rect.Width, rect.Left + to.X * rect.Width)
            : (rect.Top + from.Y * rect.Height, rect.Top + to.Y * rect.Height);
        var soft = MathF.Min(softEnds / MathF.Abs(end - start), 0.25f);
        var (softStart, softEnd) = (colors[0].Alpha > 0 ? soft : 0, colors[^1].Alpha > 0 ? soft : 0);
        List<float> at = [.. Enumerable.Range(0, colors.Length).Select(i => Math.Clamp(StopAt(i), softStart, 1 - softEnd))];
        List<SKColor> shades = [.. colors];
        if (softStart > 0)
        {
            (at, shades) = ([-softStart, .. at], [colors[0].WithAlpha(0), .. shades]);
        }

        if (softEnd > 0)
        {
            (at, shades) = ([.. at, 1 + softEnd], [.. shades, colors[^1].WithAlpha(0)]);
        }

        var places = at.Select(t => start + t * (end - start)).ToArray();
        var laid = shades.ToArray();
        if (end < start)
        {
            (places, laid) = ([.. places.Reverse()], [.. laid.Reverse()]);
        }

        return new LaidShade(toLocal, isAcross, places, laid);
    }

    internal SKShader CreateShader(SKRect rect)
    {
        var colors = Array.ConvertAll(_colors, color => color.ToSkia());
        var (from, to) = (new SKPoint(From.X, 1 - From.Y), new SKPoint(To.X, 1 - To.Y));
        var matrix = SkiaConversions.UnitSquare.MapOnto(rect);
        return Radius is { } radius
            ? SKShader.CreateRadialGradient(from, radius, colors, Stops, SKShaderTileMode.Clamp, matrix)
            : SKShader.CreateLinearGradient(from, to, colors, Stops, SKShaderTileMode.Clamp, matrix);
    }
}

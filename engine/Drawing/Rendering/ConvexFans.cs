using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Lays convex pieces as triangles for the graphics card, which leaves no pixel centre along a side between two triangles
/// to neither of them only where both have that side with the same two ends.
/// </summary>
internal static class ConvexFans
{
    /// <summary>
    /// Adds the triangles of a convex piece: itself where it has three corners, else a fan about a point inside it, so that
    /// every side of it is a side of a triangle of its own. A piece welded to those beside it has corners of theirs on its
    /// sides, in a line; a fan from one of its corners would lay one triangle along such a run, and a piece meeting that
    /// triangle at a corner between its ends would leave the pixel centres within rounding of the side to neither.
    /// </summary>
    public static void Add(List<SKPoint> into, ReadOnlySpan<SKPoint> corners)
    {
        if (corners.Length < 3)
        {
            return;
        }

        if (corners.Length == 3)
        {
            into.AddRange(corners);
            return;
        }

        var sum = SKPoint.Empty;
        foreach (var corner in corners)
        {
            sum += corner;
        }

        var middle = new SKPoint(sum.X / corners.Length, sum.Y / corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            into.Add(middle);
            into.Add(corners[i]);
            into.Add(corners[i + 1 < corners.Length ? i + 1 : 0]);
        }
    }

    /// <inheritdoc cref="Add(List{SKPoint}, ReadOnlySpan{SKPoint})"/>
    public static void Add(List<SKPoint> into, ReadOnlySpan<Vector2> corners) => Add(into, MemoryMarshal.Cast<Vector2, SKPoint>(corners));

    /// <summary>
    /// Adds the triangles of a convex piece as <see cref="Add(List{SKPoint}, ReadOnlySpan{SKPoint})"/> does, with a colour
    /// at each corner: the point inside gets the mean of the corners' colours, which is its own where they change evenly
    /// across the piece.
    /// </summary>
    public static void Add(List<SKPoint> into, List<SKColor> colours, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKColor> cornerColours)
    {
        Add(into, corners);
        if (corners.Length <= 3)
        {
            colours.AddRange(corners.Length == 3 ? cornerColours : []);
            return;
        }

        var (red, green, blue, alpha) = (0f, 0f, 0f, 0f);
        foreach (var colour in cornerColours)
        {
            (red, green, blue, alpha) = (red + colour.Red, green + colour.Green, blue + colour.Blue, alpha + colour.Alpha);
        }

        var n = cornerColours.Length;
        var middle = new SKColor(Mean(red, n), Mean(green, n), Mean(blue, n), Mean(alpha, n));
        for (var i = 0; i < corners.Length; i++)
        {
            colours.Add(middle);
            colours.Add(cornerColours[i]);
            colours.Add(cornerColours[i + 1 < corners.Length ? i + 1 : 0]);
        }
    }

    private static byte Mean(float sum, int count) => (byte)MathF.Round(sum / count);
}

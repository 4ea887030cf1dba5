using System.Numerics;

namespace Desktop.Scanning.Recognition;

/// <summary>A point of a target, and where it seems to be in the picture.</summary>
internal readonly record struct Match(Vector2 InTarget, Vector2 InPicture);

/// <summary>How a flat target appears in a picture that was taken from anywhere.</summary>
internal sealed class Homography
{
    private const int Unknowns = 8;

    // Pixel coordinates are brought near 1 first, or the equations lose their precision.
    private const float Unit = 256;

    private readonly double[] _h;

    private Homography(double[] coefficients) => _h = coefficients;

    /// <summary>The least-squares fit to four or more matches, or null if they leave it open.</summary>
    public static Homography? Fit(IEnumerable<Match> matches)
    {
        var normal = new double[Unknowns, Unknowns + 1];
        foreach (var match in matches)
        {
            var (from, to) = (match.InTarget / Unit, match.InPicture / Unit);
            Accumulate(normal, [from.X, from.Y, 1, 0, 0, 0, -to.X * from.X, -to.X * from.Y, to.X]);
            Accumulate(normal, [0, 0, 0, from.X, from.Y, 1, -to.Y * from.X, -to.Y * from.Y, to.Y]);
        }

        return Solve(normal) is { } coefficients ? new Homography(coefficients) : null;
    }

    public Vector2 Map(Vector2 inTarget)
    {
        var (x, y) = (inTarget.X / Unit, inTarget.Y / Unit);
        var depth = _h[6] * x + _h[7] * y + 1;
        return new Vector2((float)((_h[0] * x + _h[1] * y + _h[2]) / depth), (float)((_h[3] * x + _h[4] * y + _h[5]) / depth)) * Unit;
    }

    /// <summary>Whether a rectangle of that size stays convex and unmirrored, as any real view of it does.</summary>
    public bool IsViewOf(Vector2 size)
    {
        Span<Vector2> corners = [Map(Vector2.Zero), Map(size with { Y = 0 }), Map(size), Map(size with { X = 0 })];
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (corners[(i + 1) % 4] - corners[i], corners[(i + 2) % 4] - corners[(i + 1) % 4]);
            if (!(a.X * b.Y - a.Y * b.X > 0))
            {
                return false;
            }
        }

        return true;
    }

    private static void Accumulate(double[,] normal, ReadOnlySpan<double> equation)
    {
        for (var row = 0; row < Unknowns; row++)
        {
            for (var column = 0; column <= Unknowns; column++)
            {
                normal[row, column] += equation[row] * equation[column];
            }
        }
    }

    // Gauss-Jordan elimination. Normal equations are positive definite, so they need no pivoting.
    private static double[]? Solve(double[,] system)
    {
        for (var pivot = 0; pivot < Unknowns; pivot++)
        {
            if (system[pivot, pivot] < 1e-10)
            {
                return null;
            }

            for (var row = 0; row < Unknowns; row++)
            {
                var factor = row == pivot ? 0 : system[row, pivot] / system[pivot, pivot];
                for (var column = pivot; column <= Unknowns; column++)
                {
                    system[row, column] -= factor * system[pivot, column];
                }
            }
        }

        return [.. Enumerable.Range(0, Unknowns).Select(row => system[row, Unknowns] / system[row, row])];
    }
}

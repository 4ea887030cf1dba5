/*
 * Turns a grey picture into features that can be compared with those of another picture. Find
 * works through ever smaller copies; in each, Corners picks places by CornerStrength and IsPeak,
 * and Describe makes a fingerprint of each place. BrightSide gives Describe the angle by which to
 * turn the comparison spots. All fingerprints use the same Comparisons in the same order, without
 * which their bits could not be compared.
 */
using System.Numerics;

namespace Desktop.Scanning.Recognition;

/// <summary>Finds the strongest corners of a picture at every scale, spread over all of it.</summary>
internal static class FeatureFinder
{
    private const int PatchRadius = 15;
    /// <summary>
    /// Keeps every read inside the picture: around column 16 the spots reach from 1.5 to 31.5.
    /// </summary>
    private const int Border = PatchRadius + 1;
    private const float LevelStep = 1 / 1.25f;
    private const int SmallestLevel = 72;
    private const float WeakestCorner = 12f;

    // Each cell keeps its own best corners, or one busy area would use up the allowance.
    private const int CellSize = 28;
    /// <summary>
    /// Cells are measured in the pixels of each level, so on a smaller level one covers more of the
    /// picture.
    /// </summary>
    private const int CornersPerCell = 2;

    private static readonly (Vector2 A, Vector2 B)[] Comparisons = ChooseComparisons();

    public static List<Feature> Find(GreyImage picture)
    {
        List<Feature> features = [];
        var scale = 1f;
        // A picture whose shorter side is 200 is searched at about 200, 160, 128, 102 and 82
        // pixels; 66 would be too small.
        for (var level = picture; Math.Min(level.Width, level.Height) >= SmallestLevel; level = level.Scaled(LevelStep))
        {
            var smooth = level.Blurred();
            // A fingerprint compares single pixels, so it is taken from a softer copy, in which
            // noise flips fewer bits.
            var smoother = smooth.Blurred();
            foreach (var (x, y) in Corners(smooth))
            {
                // Maps pixel centres back to the full picture: x = 10 at scale 0.8 becomes 10.5 /
                // 0.8 - 0.5 = 12.625.
                var position = new Vector2(x + 0.5f, y + 0.5f) / scale - new Vector2(0.5f);
                features.Add(new Feature(position, Describe(smoother, x, y)));
            }

            scale *= LevelStep;
        }

        return features;
    }

    private static IEnumerable<(int X, int Y)> Corners(GreyImage image)
    {
        var strength = CornerStrength(image);
        List<(int X, int Y)> peaks = [];
        for (var y = Border; y < image.Height - Border; y++)
        {
            for (var x = Border; x < image.Width - Border; x++)
            {
                if (strength[x, y] > WeakestCorner && IsPeak(strength, x, y))
                {
                    peaks.Add((x, y));
                }
            }
        }

        return peaks.GroupBy(peak => (peak.X / CellSize, peak.Y / CellSize))
            .SelectMany(cell => cell.OrderByDescending(peak => strength[peak.X, peak.Y]).Take(CornersPerCell));
    }

    /// <summary>How much the brightness varies in the direction in which it varies least: high only at a corner.</summary>
    private static GreyImage CornerStrength(GreyImage image)
    {
        var (width, height) = (image.Width, image.Height);
        // Products of the slopes, which must be blurred before use: within a single pixel xy²
        // equals xx · yy, and the strength would come out as zero everywhere.
        GreyImage xx = new(width, height), xy = new(width, height), yy = new(width, height);
        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
            {
                var (dx, dy) = ((image[x + 1, y] - image[x - 1, y]) / 2, (image[x, y + 1] - image[x, y - 1]) / 2);
                (xx[x, y], xy[x, y], yy[x, y]) = (dx * dx, dx * dy, dy * dy);
            }
        }

        (xx, xy, yy) = (xx.Blurred().Blurred(), xy.Blurred().Blurred(), yy.Blurred().Blurred());
        var strength = new GreyImage(width, height);
        for (var i = 0; i < strength.Pixels.Length; i++)
        {
            var (a, b, c) = (xx.Pixels[i], xy.Pixels[i], yy.Pixels[i]);
            // The smaller eigenvalue of the matrix [a b; b c]. An edge with a = 100, b = c = 0
            // gives 0; a corner with a = c = 100, b = 0 gives 100.
            strength.Pixels[i] = (a + c - MathF.Sqrt((a - c) * (a - c) + 4 * b * b)) / 2;
        }

        return strength;
    }

    private static bool IsPeak(GreyImage strength, int x, int y)
    {
        // Walks the 3 by 3 block around the spot. Only a stronger neighbour rules it out, so equal
        // neighbours can both be peaks.
        for (var i = 0; i < 9; i++)
        {
            if (strength[x + i % 3 - 1, y + i / 3 - 1] > strength[x, y])
            {
                return false;
            }
        }

        return true;
    }

    private static Fingerprint Describe(GreyImage image, int x, int y)
    {
        // Turns the spots first and then moves them to the corner, so that they turn with the
        // picture.
        var turn = Matrix3x2.CreateRotation(BrightSide(image, x, y)) with { Translation = new Vector2(x + 0.5f, y + 0.5f) };
        var fingerprint = new Fingerprint();
        for (var bit = 0; bit < Fingerprint.Bits; bit++)
        {
            var (a, b) = (Vector2.Transform(Comparisons[bit].A, turn), Vector2.Transform(Comparisons[bit].B, turn));
            // Bit 70, for example, is bit 6 of word 1.
            fingerprint[bit / 64] |= image[(int)a.X, (int)a.Y] < image[(int)b.X, (int)b.Y] ? 1UL << bit % 64 : 0;
        }

        return fingerprint;
    }

    /// <summary>The angle from a corner to the centre of brightness around it, which turns with the picture.</summary>
    private static float BrightSide(GreyImage image, int x, int y)
    {
        var moment = Vector2.Zero;
        for (var dy = -PatchRadius; dy <= PatchRadius; dy++)
        {
            // Keeps to a disc: at dy = 9 the reach is 12. A square would take in other pixels once
            // the picture is turned.
            var reach = (int)MathF.Sqrt(PatchRadius * PatchRadius - dy * dy);
            for (var dx = -reach; dx <= reach; dx++)
            {
                moment += new Vector2(dx, dy) * image[x + dx, y + dy];
            }
        }

        return MathF.Atan2(moment.Y, moment.X);
    }

    private static (Vector2, Vector2)[] ChooseComparisons()
    {
        // The fixed seed gives the same comparisons in each run; another would change every
        // fingerprint.
        var random = new Random(26);
        return [.. Enumerable.Range(0, Fingerprint.Bits).Select(_ => (Spot(), Spot()))];

        Vector2 Spot()
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            // The root spreads the spots evenly over the disc: a quarter of them fall within half
            // the radius, which is a quarter of the area.
            return new Vector2(cos, sin) * PatchRadius * MathF.Sqrt(random.NextSingle());
        }
    }
}

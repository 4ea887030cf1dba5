using System.Numerics;

namespace Desktop.Scanning.Recognition;

/// <summary>
/// A printed picture that can be recognised in a photo. Corners of the two are paired by their fingerprints, a view on which
/// enough pairs agree is searched for, and the photo is then compared with the whole print from that view, since different
/// prints may share a logo.
/// </summary>
internal sealed class ImageTarget
{
    private const int ReferenceSide = 440;
    private const float TiltSqueeze = 0.68f;
    private const int TiltDirections = 4;

    private const int FarthestFingerprint = 56;
    private const int MostMatches = 400;
    private const int Attempts = 4000;
    private const float Tolerance = 4f;
    private const int FewestAgreeing = 14;

    private const int ComparisonSide = 64;
    private const float LeastVisibleShare = 0.6f;
    private const float LeastLikeness = 0.75f;

    private readonly GreyImage _reference;
    private readonly Feature[] _features;

    public ImageTarget(GreyImage print)
    {
        _reference = print.ShrunkTo(ReferenceSide);
        var tilted = Enumerable.Range(0, TiltDirections).SelectMany(i => FeaturesWhenTilted(i * MathF.PI / TiltDirections));
        _features = [.. FeatureFinder.Find(_reference), .. tilted];
    }

    private Vector2 Size => new(_reference.Width, _reference.Height);

    public bool AppearsIn(Photo photo) =>
        BestView(Pair(photo.Features)) is { } view && Likeness(photo.Image, view) >= LeastLikeness;

    private static float Correlation(List<(float A, float B)> pairs)
    {
        var (meanA, meanB) = (pairs.Average(pair => pair.A), pairs.Average(pair => pair.B));
        var together = pairs.Sum(pair => (pair.A - meanA) * (pair.B - meanB));
        var apart = pairs.Sum(pair => MathF.Pow(pair.A - meanA, 2)) * pairs.Sum(pair => MathF.Pow(pair.B - meanB, 2));
        return apart > 0 ? together / MathF.Sqrt(apart) : 0;
    }

    private static bool Agrees(Homography view, Match match) =>
        Vector2.DistanceSquared(view.Map(match.InTarget), match.InPicture) < Tolerance * Tolerance;

    // Fingerprints survive turning and scaling but not much tilting, so the target also learns how it looks from the sides.
    private IEnumerable<Feature> FeaturesWhenTilted(float direction)
    {
        var side = (int)Size.Length();
        var toReference = Matrix3x2.CreateTranslation(new Vector2(-side * TiltSqueeze, -side) / 2)
            * Matrix3x2.CreateScale(1 / TiltSqueeze, 1) * Matrix3x2.CreateRotation(direction) * Matrix3x2.CreateTranslation(Size / 2);
        var view = _reference.Resampled((int)(side * TiltSqueeze), side, point => Vector2.Transform(point, toReference));
        return FeatureFinder.Find(view)
            .Select(feature => feature with { Position = Vector2.Transform(feature.Position, toReference) })
            .Where(feature => _reference.Contains(feature.Position));
    }

    /// <summary>Pairs the photo's corners with the target's most alike, best pairs first.</summary>
    private Match[] Pair(List<Feature> seen)
    {
        List<(int Distance, Match Match)> pairs = [];
        foreach (var (position, fingerprint) in seen)
        {
            var (nearest, distance) = (Vector2.Zero, int.MaxValue);
            foreach (ref readonly var own in _features.AsSpan())
            {
                var candidate = fingerprint.DistanceTo(own.Fingerprint);
                (nearest, distance) = candidate < distance ? (own.Position, candidate) : (nearest, distance);
            }

            if (distance <= FarthestFingerprint)
            {
                pairs.Add((distance, new Match(nearest, position)));
            }
        }

        return [.. pairs.OrderBy(pair => pair.Distance).Take(MostMatches).Select(pair => pair.Match)];
    }

    /// <summary>Tries the views given by four pairs at a time, and keeps the one on which most others agree.</summary>
    private Homography? BestView(Match[] matches)
    {
        var random = new Random(matches.Length);
        var (best, mostAgreeing) = ((Homography?)null, FewestAgreeing / 2);
        for (var attempt = 0; attempt < Attempts && matches.Length >= FewestAgreeing; attempt++)
        {
            // Early attempts draw from the best pairs only.
            var pool = FewestAgreeing + (matches.Length - FewestAgreeing) * attempt / Attempts;
            var view = Homography.Fit(random.GetItems<Match>(matches.AsSpan(0, pool), 4));

            // A view from four pairs is rough far from them; refitting to all that agree lets it grow over the print.
            while (view is not null && view.IsViewOf(Size) && Array.FindAll(matches, match => Agrees(view, match)) is var agreeing
                && agreeing.Length > mostAgreeing)
            {
                mostAgreeing = agreeing.Length;
                best = view = Homography.Fit(agreeing) ?? view;
            }
        }

        return mostAgreeing >= FewestAgreeing ? best : null;
    }

    /// <summary>How well the photo's light and dark follow the print's from that view: 1 exactly, 0 not at all.</summary>
    private float Likeness(GreyImage photo, Homography view)
    {
        var expected = _reference.ShrunkTo(ComparisonSide);
        var seen = photo.Resampled(_reference.Width, _reference.Height, view.Map).ShrunkTo(ComparisonSide);
        var cell = Size / new Vector2(expected.Width, expected.Height);
        List<(float, float)> visible = [];
        for (var i = 0; i < expected.Pixels.Length; i++)
        {
            if (photo.Contains(view.Map(new Vector2(i % expected.Width + 0.5f, i / expected.Width + 0.5f) * cell)))
            {
                visible.Add((expected.Pixels[i], seen.Pixels[i]));
            }
        }

        return visible.Count < expected.Pixels.Length * LeastVisibleShare ? 0 : Correlation(visible);
    }
}

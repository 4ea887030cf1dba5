using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>Where a flat piece lands on the surface: the map from its own plane (y down) to pixels.</summary>
internal readonly struct Placement
{
    /// <summary>For painting in the surface's own pixels.</summary>
    public static readonly Placement OnSurface = new(SKMatrix.Identity);

    public readonly SKMatrix Matrix;

    /// <summary>Pixels for each of the piece's own units, along its own axes, at its centre.</summary>
    public readonly Vector2 PixelScale;

    /// <summary>False when the piece is edge on, collapsed, or outside the camera's range of depths.</summary>
    public readonly bool IsInView;

    public Placement(Transform piece, SKRect bounds, Viewpoint view, SKRect viewport)
    {
        var toScreen = piece.WorldMatrix * view.Matrix;
        var zoom = viewport.Width / Screen.Width;
        Vector3 ToPixels(Vector4 row) => new(row.X * zoom + viewport.Left * row.W, viewport.Bottom * row.W - row.Y * zoom, row.W);

        var (right, down, origin) = (ToPixels(toScreen.X), -ToPixels(toScreen.Y), ToPixels(toScreen.W));
        var centre = origin + right * bounds.MidX + down * bounds.MidY;
        var halfDepth = (MathF.Abs(right.Z) * bounds.Width + MathF.Abs(down.Z) * bounds.Height) / 2;
        if (!(centre.Z + halfDepth >= view.Projection.Near && centre.Z - halfDepth <= view.Projection.Far))
        {
            return;
        }

        var depth = MathF.Max(centre.Z, view.Projection.Near);
        (right, down, origin, centre) = (right / depth, down / depth, origin / depth, centre / depth);
        var (stepRight, stepDown) = (right.XY - centre.XY * right.Z, down.XY - centre.XY * down.Z);
        PixelScale = new Vector2(stepRight.Length(), stepDown.Length());
        IsInView = MathF.Abs(stepRight.X * stepDown.Y - stepRight.Y * stepDown.X) * bounds.Width * bounds.Height > 0.01f;

        // Skia is far quicker without perspective, and again without rotation, so rounding noise must not pass for either.
        if (halfDepth / depth > 1e-4f)
        {
            Matrix = new SKMatrix(right.X, down.X, origin.X, right.Y, down.Y, origin.Y, right.Z, down.Z, origin.Z);
            return;
        }

        if (MathF.Abs(stepRight.Y) < PixelScale.X * 1e-5f && MathF.Abs(stepDown.X) < PixelScale.Y * 1e-5f)
        {
            (stepRight.Y, stepDown.X) = (0, 0);
        }

        var shift = centre.XY - stepRight * bounds.MidX - stepDown * bounds.MidY;
        Matrix = new SKMatrix(stepRight.X, stepDown.X, shift.X, stepRight.Y, stepDown.Y, shift.Y, 0, 0, 1);
    }

    private Placement(SKMatrix matrix) => (Matrix, PixelScale, IsInView) = (matrix, Vector2.One, true);

    private Placement(SKMatrix matrix, Vector2 pixelScale, bool isInView) => (Matrix, PixelScale, IsInView) = (matrix, pixelScale, isInView);

    /// <summary>The same piece on another surface, whose pixels this map takes the surface's to, at the same size.</summary>
    public Placement Onto(SKMatrix surfaceToOther) => new(surfaceToOther.PreConcat(Matrix), PixelScale, IsInView);

    /// <summary>Whether its edges run along the pixel grid.</summary>
    public bool IsUpright => Matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };
}

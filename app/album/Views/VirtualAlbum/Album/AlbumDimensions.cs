/*
 * Computes the corners, edge middles and lengths of the open book once, from the size of the whole
 * spread. The width spans two pages while the height is that of one, so a page is half the given
 * width and the full given height. The values do not change afterwards; AlbumView makes one
 * instance from its panel's size and shares it with its helpers.
 */
using System;
using System.Numerics;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album;

/// <summary>The fixed points of the open book, in the album panel's space: the origin is on the spine halfway up.</summary>
public sealed class AlbumDimensions
{
    public AlbumDimensions(float width, float height)
    {
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        TopSpine = new(0, halfHeight, 0);
        MiddleSpine = Vector3.Zero;
        BottomSpine = new(0, -halfHeight, 0);
        TopRightEdge = new(halfWidth, halfHeight, 0);
        MiddleRightEdge = new(halfWidth, 0, 0);
        BottonRightEdge = new(halfWidth, -halfHeight, 0);
        TopLeftEdge = new(-halfWidth, halfHeight, 0);
        MiddleLeftEdge = new(-halfWidth, 0, 0);
        BottomLeftEdge = new(-halfWidth, -halfHeight, 0);
        PageWidth = halfWidth;
        PageHeight = height;
        // For a spread of 1200 by 800 a page is 600 by 800, its diagonal 1000, the diagonal over
        // half its height about 721, and ShadowHeight 300 + 1000 = 1300.
        PageDiagonal = MathF.Sqrt(PageWidth * PageWidth + height * height);
        HalfPageDiagonal = MathF.Sqrt(PageWidth * PageWidth + halfHeight * halfHeight);
        ShadowHeight = PageWidth / 2 + PageDiagonal;
    }

    public Vector3 TopSpine { get; }
    public Vector3 MiddleSpine { get; }
    public Vector3 BottomSpine { get; }
    public Vector3 TopRightEdge { get; }
    public Vector3 MiddleRightEdge { get; }
    public Vector3 BottonRightEdge { get; }
    public Vector3 TopLeftEdge { get; }
    public Vector3 MiddleLeftEdge { get; }
    public Vector3 BottomLeftEdge { get; }
    public float PageWidth { get; }
    public float PageHeight { get; }
    public float PageDiagonal { get; }
    public float HalfPageDiagonal { get; }
    public float ShadowHeight { get; }
}

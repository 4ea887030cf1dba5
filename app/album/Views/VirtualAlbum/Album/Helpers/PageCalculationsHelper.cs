using System;
using System.Numerics;
using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

/// <summary>
/// The geometry of a turning leaf: where its grabbed corner may be, and where and at which angle it folds. Points are in the
/// album panel's space, angles in degrees.
/// </summary>
public sealed class PageCalculationsHelper(AlbumDimensions dimensions)
{
    private readonly EdgeHelper _edges = new(dimensions);
    private readonly float _tanInfiniteClamp = 100 * dimensions.PageWidth;

    /// <summary>The grabbed corner for a follow point: the page neither stretches nor tears off the spine.</summary>
    public Vector3 CalcPageDragPoint(string dragPosition, Vector3 followPoint)
    {
        var point = new Vector2(followPoint.X, followPoint.Y);
        if (dragPosition is not DragPosition.Top and not DragPosition.Bottom)
        {
            point.X = Math.Clamp(point.X, dimensions.MiddleLeftEdge.X, dimensions.MiddleRightEdge.X);
            var anchor = (point.Y < 0 ? dimensions.TopSpine : dimensions.BottomSpine).XY;
            return limit(point, anchor, dimensions.HalfPageDiagonal).WithZ();
        }

        point = limit(point, spineForWidth(dragPosition).XY, dimensions.PageWidth);
        return limit(point, spineForDiagonal(dragPosition).XY, dimensions.PageDiagonal).WithZ();
    }

    /// <summary>The fold: the line halfway between the grabbed corner and where it lay flat.</summary>
    public ClipValues CalcClipValues(FlipMode flipMode, string dragPosition, Vector3 pageDragPoint)
    {
        var corner = _edges.Edge(flipMode, dragPosition);
        var middle = (pageDragPoint + corner) / 2;
        var k = MathF.Tan(MathF.Atan2(corner.Y - middle.Y, corner.X - middle.X));
        var x1 = middle.X - k * (corner.Y - middle.Y);
        var spine = spineForWidth(dragPosition);
        var isBeyondSpine = Math.Min(x1, corner.X) < spine.X && spine.X < Math.Max(x1, corner.X);
        var t1 = new Vector3(isBeyondSpine ? spine.X : x1, spine.Y, 0);
        var angle = float.RadiansToDegrees(MathF.Atan2(spine.Y - middle.Y, t1.X - middle.X));
        var clipAngle = flipMode == FlipMode.LeftToRight ? (angle + 180) % 180 : angle > -90 ? angle + 180 : angle;
        return new ClipValues(t1, clipAngle);
    }

    /// <summary>How far along the page the fold has travelled from the grabbed edge.</summary>
    /// <param name="holderAngle">The turning clip's rotation in [0, 360).</param>
    /// <param name="holderX">The turning clip's position on the x axis.</param>
    public float CalcFlipDistance(string dragPosition, FlipMode flipMode, float holderAngle, float holderX)
    {
        var d = MathF.Abs(holderX);
        var isForward = flipMode == FlipMode.RightToLeft;
        var isPlain = dragPosition switch
        {
            DragPosition.Bottom => isForward ? holderAngle < 180 : holderAngle > 180,
            DragPosition.Top => isForward ? holderAngle > 180 : holderAngle < 180,
            _ => false,
        };
        if (isPlain)
        {
            return d;
        }

        var angle = holderAngle < 180 ? holderAngle : 360 - holderAngle;
        return d + foldHeight(dragPosition) * MathF.Tan(float.DegreesToRadians(angle));
    }

    /// <summary>0 while the fold passes through the far corner of the leaf, about 1 a page width away from it.</summary>
    public float CalcPageFoldAmount(FlipMode flipMode, float holderAngle, Vector3 holderPosition)
    {
        var angle = holderAngle + 90;
        var corner = flipMode == FlipMode.RightToLeft
            ? angle <= 180 ? dimensions.TopRightEdge : dimensions.BottonRightEdge
            : angle <= 180 ? dimensions.BottomLeftEdge : dimensions.TopLeftEdge;
        var radians = float.DegreesToRadians(angle);
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var offset = corner.XY - holderPosition.XY;
        return MathF.Abs(offset.X * direction.Y - offset.Y * direction.X) / dimensions.PageWidth;
    }

    /// <summary>The length of the turned part's bottom edge.</summary>
    public float CalcFlippedPageBottomEdgeLength(string dragPosition, FlipMode flipMode, float holderAngle, float holderX)
    {
        var d = MathF.Abs(holderX);
        if (dragPosition == DragPosition.Bottom)
        {
            return MathF.Abs(d - dimensions.PageWidth);
        }

        var t = Math.Clamp(foldHeight(dragPosition) * MathF.Tan(float.DegreesToRadians(holderAngle)), -_tanInfiniteClamp, _tanInfiniteClamp);
        var length = flipMode == FlipMode.LeftToRight ? t + dimensions.PageWidth - d : dimensions.PageWidth - t - d;
        return Math.Max(length, 0);
    }

    private float foldHeight(string dragPosition) =>
        dragPosition == DragPosition.Middle ? dimensions.PageHeight / 2 : dimensions.PageHeight;

    private Vector3 spineForWidth(string dragPosition) => dragPosition switch
    {
        DragPosition.Top => dimensions.TopSpine,
        DragPosition.Bottom => dimensions.BottomSpine,
        _ => dimensions.MiddleSpine,
    };

    private Vector3 spineForDiagonal(string dragPosition) => dragPosition switch
    {
        DragPosition.Top => dimensions.BottomSpine,
        DragPosition.Bottom => dimensions.TopSpine,
        _ => dimensions.MiddleSpine,
    };

    private static Vector2 limit(Vector2 point, Vector2 anchor, float radius)
    {
        var offset = point - anchor;
        if (offset.Length() < radius)
        {
            return point;
        }

        var angle = MathF.Atan2(offset.Y, offset.X);
        return anchor + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}

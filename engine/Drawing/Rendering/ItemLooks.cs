using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// How the items of a frame look, as hashes that tell when something changed, and where they are shown: what decides
/// whether the pixels kept of an item, on the screen or in a picture, still show it.
/// </summary>
internal sealed class ItemLooks(DrawList list, Painter painter)
{
    /// <summary>
    /// All that decides how an item looks on the screen, where it stands, in its clip and at its alpha; and the pixels of
    /// the surface that it may touch: the box around it, cut to the box around each of its clips as it lies, since nothing
    /// drawn within a clip reaches past its rectangle.
    /// </summary>
    public int Of(in DrawItem item, out SKRect shown) => Of(item, out shown, out _);

    public int Of(in DrawItem item, out SKRect shown, out SKMatrix matrix)
    {
        var look = new HashCode();
        look.Add(RuntimeHelpers.GetHashCode(item.Graphic));
        item.Graphic.AddLook(ref look);
        look.Add(item.Alpha);
        var view = list.ViewOf(item);
        var bounds = item.Graphic.PaintBounds;
        var placement = new Placement(item.Graphic.Transform, bounds, view, painter.Viewport);
        matrix = placement.Matrix;
        look.Add(matrix);
        shown = item.Alpha >= Renderer.FaintestAlpha && bounds.HasArea() && placement.IsInView ? placement.Matrix.MapRect(bounds) : SKRect.Empty;
        for (var clip = item.Context.Clip; clip != DrawList.None; clip = list.ClipAt(clip).Parent)
        {
            var shape = list.ClipAt(clip).Clip;
            shape.AddLook(ref look);
            look.Add(shape.Transform.Rect);
            var rect = shape.Transform.Rect.ToSkia();
            var cut = new Placement(shape.Transform, rect, view, painter.Viewport);
            look.Add(cut.Matrix);
            shown = Within(shown, cut, rect);
        }

        return look.ToHashCode();
    }

    // What of the pixels shown a clip leaves: none where it is out of view or has no area, as nothing is then drawn within
    // it, and all of them where it is seen in perspective, whose box may not hold what it leaves.
    private static SKRect Within(SKRect shown, in Placement clip, SKRect rect) =>
        shown.IsEmpty ? shown
        : !clip.IsInView || !rect.HasArea() ? SKRect.Empty
        : clip.Matrix.Persp0 != 0 || clip.Matrix.Persp1 != 0 ? shown
        : SKRect.Intersect(shown, clip.Matrix.MapRect(rect));

    /// <summary>
    /// How what lies below a snapshot looks, wherever the snapshot stands: each graphic's look and its pose within the
    /// snapshot's object, leaving aside what changes by itself in every frame, and what its picture leaves apart (by
    /// default the one it holds): that is drawn as it is over the picture, which its looks do not change, as a foil's
    /// picture read anew does not.
    /// </summary>
    public int AtRest(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, List<Graphic>? apart = null)
    {
        apart ??= snapshot.Apart;
        var look = new HashCode();
        Graphic.LooksAtRest = true;
        try
        {
            foreach (ref readonly var each in below)
            {
                if (each.Graphic is Snapshot || (apart.Count > 0 && apart.Contains(each.Graphic)))
                {
                    continue;
                }

                look.Add(RuntimeHelpers.GetHashCode(each.Graphic));
                each.Graphic.AddLook(ref look);
                look.Add(item.Alpha > 0 ? each.Alpha / item.Alpha : each.Alpha);
                for (var clip = each.Context.Clip; clip != DrawList.None && clip != item.Context.Clip; clip = list.ClipAt(clip).Parent)
                {
                    var shape = list.ClipAt(clip).Clip;
                    look.Add(RuntimeHelpers.GetHashCode(shape));
                    shape.AddLook(ref look);
                }

                for (var pose = each.Graphic.Transform; pose is not null && pose != snapshot.Transform; pose = pose.Parent)
                {
                    look.Add(pose.LocalPosition);
                    look.Add(pose.LocalRotation);
                    look.Add(pose.LocalScale);
                    look.Add(pose.Rect);
                }
            }
        }
        finally
        {
            Graphic.LooksAtRest = false;
        }

        return look.ToHashCode();
    }

    /// <summary>
    /// The map from the world to a snapshot's own plane, in which what lies below it keeps its place however the snapshot is
    /// moved or turned.
    /// </summary>
    public static Matrix4x4 ToPlaneOf(Snapshot snapshot) =>
        Matrix4x4.Invert(snapshot.Transform.WorldMatrix, out var toPlane) ? toPlane : Matrix4x4.Identity;

    /// <summary>
    /// The box around all that an item may touch, in the plane that a map from the world leads to (see
    /// <see cref="ToPlaneOf"/>); empty when it is too faint to show.
    /// </summary>
    public static SKRect InPlane(in DrawItem item, in Matrix4x4 toPlane)
    {
        var bounds = item.Graphic.PaintBounds;
        return item.Alpha < Renderer.FaintestAlpha || !bounds.HasArea() ? SKRect.Empty : InPlane(item.Graphic.Transform, bounds, toPlane);
    }

    /// <summary>The box around a rectangle of an object's own, given y down, in the plane that a map from the world leads to.</summary>
    public static SKRect InPlane(Transform transform, SKRect bounds, in Matrix4x4 toPlane)
    {
        // Its own plane runs y up, where its bounds run y down.
        var toOther = transform.WorldMatrix * toPlane;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners =
            [new(bounds.Left, -bounds.Top), new(bounds.Right, -bounds.Top), new(bounds.Right, -bounds.Bottom), new(bounds.Left, -bounds.Bottom)];
        foreach (var corner in corners)
        {
            var point = Vector3.Transform(new Vector3(corner, 0), toOther);
            (least, most) = (Vector2.Min(least, point.XY), Vector2.Max(most, point.XY));
        }

        return new SKRect(least.X, least.Y, most.X, most.Y);
    }

    /// <summary>Whether it looks different in every frame, as a shimmer or particles do.</summary>
    public static bool ChangesByItself(Graphic graphic)
    {
        var (atRest, now) = (new HashCode(), new HashCode());
        Graphic.LooksAtRest = true;
        graphic.AddLook(ref atRest);
        Graphic.LooksAtRest = false;
        graphic.AddLook(ref now);
        return atRest.ToHashCode() != now.ToHashCode();
    }
}

using System;
using System.Linq;
using Engine;
using Lumo.Collections;

namespace Lumo.UI.Layout;

/// <summary>
/// Places the children in rows, like words in a paragraph. With a bottom alignment the rows are filled from the last child
/// backwards, so that a short row ends up at the top.
/// </summary>
public sealed class FlowLayoutGroup : LayoutGroup
{
    /// <summary>The gap between neighbours and between rows.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Shares a row's spare width among its flexible children.</summary>
    public bool ChildForceExpandWidth { get; set => Change(ref field, value); }

    /// <summary>Makes every child as high as its row.</summary>
    public bool ChildForceExpandHeight { get; set => Change(ref field, value); }

    private float Available => InnerSize(Axis.Horizontal);

    protected override LayoutSize MeasureChildren(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            var widest = Children.Select(child => LayoutPass.SizeOf(child, axis).Min).DefaultIfEmpty().Max();
            return new LayoutSize(widest + Padding.Total(axis), LayoutSize.Unset);
        }

        var height = heightOf(buildRows()) + Padding.Total(axis);
        return new LayoutSize(height, height);
    }

    protected override void PlaceChildren(Axis axis)
    {
        var rows = buildRows();
        if (axis == Axis.Horizontal)
        {
            rows.ForEach(placeAlong);
            return;
        }

        var y = AlignedOffset(axis, heightOf(rows));
        foreach (var row in rows)
        {
            var rowHeight = row.Max(preferredHeight);
            foreach (var child in row)
            {
                var height = ChildForceExpandHeight ? rowHeight : preferredHeight(child);
                PlaceChild(child, axis, y + (rowHeight - height) * AlignmentShare(axis), height);
            }

            y += rowHeight + Spacing;
        }
    }

    private static float preferredHeight(Transform child) => LayoutPass.SizeOf(child, Axis.Vertical).Preferred;

    private static bool isFlexible(Transform child) => LayoutPass.SizeOf(child, Axis.Horizontal).Flexible > 0;

    private float widthOf(Transform child) => MathF.Min(LayoutPass.SizeOf(child, Axis.Horizontal).Preferred, Available);

    private float widthOf(List<Transform> row) => row.Sum(widthOf) + Spacing * (row.Count - 1);

    private float heightOf(List<List<Transform>> rows) =>
        rows.Sum(row => row.Max(preferredHeight)) + Spacing * Math.Max(0, rows.Count - 1);

    /// <summary>The rows from the top, each in sibling order.</summary>
    private List<List<Transform>> buildRows()
    {
        var fillsBackwards = Alignment >= ChildAlignment.BottomLeft;
        List<List<Transform>> rows = [];
        foreach (var child in fillsBackwards ? Children.Reverse() : Children)
        {
            if (rows.Last is not { } row || widthOf(row) + Spacing + widthOf(child) > Available)
            {
                rows.Add(row = []);
            }

            row.Insert(fillsBackwards ? 0 : row.Count, child);
        }

        if (fillsBackwards)
        {
            rows.Reverse();
        }

        return rows;
    }

    private void placeAlong(List<Transform> row)
    {
        var x = ChildForceExpandWidth ? Padding.Left : AlignedOffset(Axis.Horizontal, widthOf(row));
        var extra = ChildForceExpandWidth ? (Available - widthOf(row)) / Math.Max(1, row.Count(isFlexible)) : 0;
        foreach (var child in row)
        {
            var width = widthOf(child) + (isFlexible(child) ? extra : 0);
            PlaceChild(child, Axis.Horizontal, x, width);
            x += width + Spacing;
        }
    }
}

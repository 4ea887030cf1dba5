/*
 * Measures and places children in cells of one fixed size. The column count comes from Columns or
 * from the inner width, and the row count follows from it, so the width must be settled before
 * heights are measured.
 */
using System.Numerics;

namespace Engine;

/// <summary>Places the children in equal cells, row by row from the top left.</summary>
public sealed class GridGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The number of cells in a row; with 0, as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// Three cells of 100 with spacing 10 fill 320: (320 + 10) / 110 is 3. The small addend keeps
    /// rounding error from losing the last column of an exact fit.
    /// </summary>
    private int CellsPerRow => Columns > 0
        ? Columns
        : Math.Max(1, (int)((InnerSize(Axis.Horizontal) + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));

    protected override LayoutSize MeasureChildren(Axis axis)
    {
        if (axis == Axis.Horizontal && Columns <= 0)
        {
            // With no fixed count the grid prefers a near square, so 5 children ask for 3 columns,
            // with one cell as the minimum.
            var square = (int)MathF.Ceiling(MathF.Sqrt(Children.Count));
            return new LayoutSize(Padding.Total(axis) + CellSize.X, Padding.Total(axis) + Span(axis, square));
        }

        var size = Padding.Total(axis) + Span(axis, axis == Axis.Horizontal ? Columns : CellsInUse(axis));
        return new LayoutSize(size, size);
    }

    protected override void PlaceChildren(Axis axis)
    {
        var cellsPerRow = CellsPerRow;
        var start = AlignedOffset(axis, Span(axis, CellsInUse(axis)));
        for (var i = 0; i < Children.Count; i++)
        {
            // With 3 cells per row, child 4 lands in column 1 of row 1.
            var cell = axis == Axis.Horizontal ? i % cellsPerRow : i / cellsPerRow;
            PlaceChild(Children[i], axis, start + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }

    /// <summary>
    /// Rows round up: 7 children at 3 per row need (7 + 2) / 3 = 3.
    /// </summary>
    private int CellsInUse(Axis axis) =>
        axis == Axis.Horizontal ? Math.Min(Children.Count, CellsPerRow) : (Children.Count + CellsPerRow - 1) / CellsPerRow;

    private float Span(Axis axis, int cells) => cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}

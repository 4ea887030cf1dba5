using Lumo.Types;

namespace Lumo.UI.ListView;

public static class RangeCalc
{
    public static bool IsAtEnd(Range mainRange, Range innerRange) =>
        !mainRange.IsEmpty && !innerRange.IsEmpty && mainRange.Maximum == innerRange.Maximum;

    /// <summary>The share of the range that so many items make up, where 1 is all of it.</summary>
    public static float PercentageOf(Range mainRange, int size) => mainRange.Size == 0 ? 0 : (float)size / mainRange.Size;

    /// <summary>Where the inner range's middle lies in the main one; exactly 0 or 1 when it touches an end.</summary>
    public static float CenterAt(Range mainRange, Range innerRange) =>
        !mainRange.IsValid || !innerRange.IsValid || innerRange.Minimum <= mainRange.Minimum ? 0
        : innerRange.Maximum >= mainRange.Maximum ? 1
        : (innerRange.Minimum + innerRange.Maximum) / 2f / mainRange.Maximum;
}

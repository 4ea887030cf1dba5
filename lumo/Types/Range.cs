/*
 * Describes a run of integers by two changeable bounds and answers questions about size,
 * membership and overlap of whole ranges. The nested EmptyRange overrides these answers, because
 * its bounds of -1 would otherwise describe a range with one value.
 */
using System;
using System.Linq;
using Lumo.Collections;

namespace Lumo.Types;

/// <summary>An inclusive range of integers. One with its bounds the wrong way round is invalid, but not empty.</summary>
public class Range : IEquatable<Range>
{
    public Range(int minimum, int maximum)
    {
        Minimum = minimum;
        Maximum = maximum;
    }

    public Range(Range other) : this(other.Minimum, other.Maximum)
    {
    }

    /// <summary>
    /// One shared instance, which its ignoring setters keep unchanged.
    /// </summary>
    public static Range Empty { get; } = new EmptyRange();

    public virtual int Minimum { get; set; }

    public virtual int Maximum { get; set; }

    public bool IsValid => Maximum >= Minimum;

    /// <summary>
    /// Both ends count: 3 to 7 has size 5, and 4 to 4 has size 1. Reversed bounds give 0, which
    /// also makes AsList an empty list.
    /// </summary>
    public virtual int Size => IsValid ? Maximum - Minimum + 1 : 0;

    public virtual bool IsEmpty => false;

    public List<int> AsList => new(Enumerable.Range(Minimum, Size));

    public virtual bool ContainsValue(int value) => Minimum <= value && value <= Maximum;

    public virtual bool IsInsideRange(Range range) => IsValid && range.ContainsValue(Minimum) && range.ContainsValue(Maximum);

    /// <summary>
    /// Testing both ends is enough because a range has no gaps. Validity is tested as well, since 7
    /// to 3 has both bounds within 0 to 10 but is not contained.
    /// </summary>
    public virtual bool ContainsRange(Range range) =>
        range.IsValid && ContainsValue(range.Minimum) && ContainsValue(range.Maximum);

    /// <summary>The maximum is read anew before every call, so the action may move it.</summary>
    public void ForEach(Action<int> action)
    {
        // The counter is a long so that the loop can end when Maximum is the largest int, where an
        // int would wrap round. The IsEmpty test keeps the empty range from visiting -1.
        for (long value = Minimum; !IsEmpty && value <= Maximum; value++)
        {
            action((int)value);
        }
    }

    /// <summary>
    /// Empty ranges are ruled out because a plain range from -1 to -1 has the same bounds as Empty
    /// but holds a value.
    /// </summary>
    public virtual bool Equals(Range? other) =>
        other is { IsEmpty: false } && Minimum == other.Minimum && Maximum == other.Maximum;

    public override string ToString() => FormattableString.Invariant($"[{Minimum} - {Maximum}]");

    public sealed class EmptyRange() : Range(-1, -1)
    {
        public override int Minimum
        {
            get => -1;
            // The setter does nothing, so the base constructor's assignments and later ones leave
            // the bound at -1.
            set { }
        }

        public override int Maximum
        {
            get => -1;
            set { }
        }

        public override int Size => 0;

        public override bool IsEmpty => true;

        public override bool ContainsValue(int value) => false;

        public override bool IsInsideRange(Range range) => false;

        public override bool Equals(Range? other) => other is { IsEmpty: true };

        public override string ToString() => "[]";
    }
}

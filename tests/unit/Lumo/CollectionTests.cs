/*
 * Pins down how Lumo's collections, random picks, ranges and version numbers behave at their
 * edges: nothing found, duplicates, null items, reversed bounds and oversized counts. The tests
 * are independent of one another and need no engine. Many compare joined text, so that order and
 * gaps show in a single string.
 */
using System;
using System.Linq;
using Lumo;
using Lumo.Collections;
using Lumo.Types;
using Range = Lumo.Types.Range;

namespace UnitTests.LumoTests;

public sealed class CollectionTests
{
    [Fact]
    public void Look_ups_that_find_nothing_give_the_default()
    {
        var map = new Dictionary<string, string?> { ["null"] = null };
        string?[] found =
        [
            new List<string>().First, new List<string>().Last, new List<string> { "a" }.Find(_ => false), map.Get(null),
            map.Get("absent"), new Queue<string>().Dequeue(), new Stack<string>().Pop(), RandomHelper.RandomFrom<string>([]),
        ];

        Assert.All(found, Assert.Null);
        // A key whose value is null counts as absent, and so does a list position that holds null.
        Assert.False(map.Has("null") || map.Has(null) || new List<string?> { null }.HasItemAt(0));
    }

    /// <summary>
    /// The list is 0 to 4, both ends included. A count of int.MaxValue must not overflow when it is
    /// added to the lower bound, and a lower bound equal to the length gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(2, 10, "2,3,4")]
    [InlineData(1, int.MaxValue, "1,2,3,4")]
    [InlineData(5, 1, "")]
    public void Splice_copies_what_there_is(int lower, int count, string expected) =>
        Assert.Equal(expected, new Range(0, 4).AsList.Splice(lower, count).Join(","));

    [Fact]
    public void List_operators_count_duplicates_and_walks_ignore_what_they_append()
    {
        List<string?> list = ["a", null, "a", "c"];

        // Subtraction takes away one "a" for the one given and ignores the unknown "d". What is
        // left is null, "a" and "c", and null joins as nothing.
        Assert.Equal(",a,c", (list - ["a", "d"]).Join(","));
        Assert.Equal("aaca", (list + ["a"]).AsCompact.Join(null));
        // The walk covers the four items there were at the start, though each step appends one, so
        // it ends with eight.
        list.ForEach(list.Add);
        Assert.Equal(8, list.Count);
        var failure = Assert.Throws<IndexOutOfRangeException>(() => list.Splice(-1, -1));
        Assert.Equal("Lower cannot be less than zero", failure.Message);
    }

    [Fact]
    public void Containers_keep_their_stated_order()
    {
        var map = new Dictionary<string, int> { ["k1"] = 1, ["k2"] = 2, ["k3"] = 3 };
        map.Remove("k2");
        // The new key takes the place that the removed one left, between k1 and k3, and not the
        // end.
        map["k4"] = 4;
        Set<char> one = new("abc"), two = new("dca"), both = one.IntersectWith(two);
        var stack = new Stack<char>("xy") { 'z' };
        var queue = new Queue<char>("xy") { 'z' };

        Assert.Equal(["k1", "k4", "k3"], map.Keys);
        // The intersection follows the order of the left set, "ac", though the right one holds c
        // before a.
        Assert.Equal("abcd b ac", $"{string.Concat(one + two)} {string.Concat(one - two)} {string.Concat(both)}");
        // The first item given to the constructor is the top of the stack, and a later Add goes
        // above it.
        Assert.Equal("zx", $"{stack.Pop()}{stack.Peek}");
        Assert.Equal("xy", $"{queue.Dequeue()}{queue.First}");
        // The "e" is added before "b" is found to be a duplicate, and it stays in the set after
        // the exception.
        Assert.Equal("Item already in set", Assert.Throws<ArgumentException>(() => one.AddAll("eb")).Message);
        Assert.Equal("abce", string.Concat(one));
    }

    [Fact]
    public void Random_picks_are_distinct_and_an_impossible_request_fails_instead_of_looping()
    {
        List<int> numbers = [1, 1, 1, 2, 3];

        // There are three distinct values among the five items. Asking for 3 gives each once,
        // asking for all 5 hands back the list itself with its duplicates, and asking for 4 cannot
        // be met without a repeat.
        Assert.Equal([1, 2, 3], RandomHelper.Some(numbers, 3).Order());
        Assert.Same(numbers, RandomHelper.Some(numbers, 5));
        Assert.Equal(9, RandomHelper.Some(numbers, 9, allowDuplicates: true).Count);
        Assert.Throws<ArgumentException>(() => RandomHelper.Some(numbers, 4));
    }

    [Fact]
    public void A_reversed_range_is_invalid_but_only_the_empty_range_is_empty()
    {
        // Both ends count, so 3 to 5 has size 3. The reversed range has size 0 and lies inside
        // nothing, yet it is not the empty range.
        Range range = new(3, 5), reversed = new(5, 3), wide = new(-5, 10);

        Assert.True(range.IsInsideRange(wide) && wide.ContainsRange(range) && Range.Empty.Equals(Range.Empty));
        Assert.False(reversed.IsEmpty || reversed.IsInsideRange(wide) || wide.ContainsRange(reversed));
        Assert.False(new Range(-1, -1).Equals(Range.Empty) || Range.Empty.ContainsValue(-1));
        Assert.Equal("[3 - 5] 3 0 []", $"{range} {range.Size} {reversed.Size} {Range.Empty}");
    }

    /// <summary>
    /// Parts compare as numbers, so 9 comes before 10. Where one version runs out of parts first,
    /// it is the lower one, even if the other only adds a zero.
    /// </summary>
    [Theory]
    [InlineData("2.0.1", "2.0", 1)]
    [InlineData("2.0.9", "2.0.10", -1)]
    [InlineData("2.0", "2.0.0", -1)]
    [InlineData("2.0", "2.0", 0)]
    public void Versions_compare_by_number(string one, string two, int order)
    {
        Assert.Equal(order, new SoftwareVersion(one).CompareTo(new SoftwareVersion(two)));
        Assert.Equal(order == 0, new SoftwareVersion(one).Equals(two));
    }
}

/*
 * Feeds bodies of many shapes to WireJson.Action and compares the text with what JsonSerializer
 * makes of the same body, so a difference in order, escaping or number format fails.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using AlbumServer.Wire;

namespace ServerTests.Wire;

/// <summary>The reply writer must write whatever a route returns exactly as the serializer would.</summary>
public class WireJsonTests
{
    /// <summary>
    /// Null properties are left out, but a null inside a list is kept, as the "lists" case shows.
    /// </summary>
    private static readonly JsonSerializerOptions Serializer =
        new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    private enum Colour
    {
        Gold = 2,
    }

    /// <summary>
    /// Each key names the shape and also serves as the action in the reply. A new kind of value
    /// returned by a route belongs here as another case.
    /// </summary>
    public static TheoryData<string, object> Bodies() => new()
    {
        { "plain values", new { text = "Zoë <b>&\"</b>", flag = false, small = -3, big = long.MaxValue, ratio = 0.1 + 0.2, whole = 2.0 } },
        { "nulls and empties", new { gone = (string?)null, maybe = (int?)null, some = (int?)7, empty = "", none = Array.Empty<long>(), inner = new { } } },
        { "lists", new { pairs = new[] { 1L, 2L }.Select(id => new[] { id, id * 100 }), list = new List<string?> { "a", null }, rows = new[] { new { uid = "x" } } } },
        { "held as object", new { held = (object)new { a = 1 }, number = (object)5L, texts = (object)new[] { "b" } } },
        { "left to the serializer", new { record = new Pick(3, null), map = new SortedDictionary<string, int> { ["b"] = 2, ["a"] = 1 }, colour = Colour.Gold, at = new DateTimeOffset(2026, 6, 11, 18, 0, 0, TimeSpan.Zero), set = new HashSet<int> { 4 } } },
        { "declared as a base", new { pick = (Pick)new GoldPick(1, "x", true) } },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_reply_is_written_as_the_serializer_writes_it(string shape, object body)
    {
        var expected = JsonSerializer.SerializeToNode(body, Serializer)!.AsObject();
        // The action must come first; the texts are compared, so its position counts.
        expected.Insert(0, "action", shape);
        Assert.Equal(expected.ToJsonString(), WireJson.Action(shape, body).ToJsonString());
    }

    private record Pick(int Slot, string? Name);

    /// <summary>
    /// When a property is declared as Pick, the serializer writes only Pick's members, so Shiny
    /// must be missing from the reply as well.
    /// </summary>
    private sealed record GoldPick(int Slot, string? Name, bool Shiny) : Pick(Slot, Name);
}

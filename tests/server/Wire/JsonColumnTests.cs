/*
 * Compares JsonColumn with the plain JsonSerializer in both directions, since values already
 * stored in the database depend on that format.
 */
using System.Text.Json;
using AlbumServer.Achievements;
using AlbumServer.Storage;
using AlbumServer.Swaps;

namespace ServerTests.Wire;

/// <summary>Columns written before must still read, and new ones must be written as they always were.</summary>
public class JsonColumnTests
{
    [Fact]
    public void Stored_values_keep_their_format_both_ways()
    {
        var award = new Award("group_completed", "group") { Subject = "MEX", Amount = 3, Packs = 2, Stickers = [5, 6], RareItems = ["ball"] };
        var bid = new Bid([1, 2], ["MEX"], AllowDuplicates: true);
        // Declared as an interface on purpose: the type argument is then IEnumerable<long> and not
        // the list's own type.
        IEnumerable<long> stickers = new List<long> { 7, 8 };

        Assert.Equal(JsonSerializer.Serialize(award), JsonColumn.Write(award));
        Assert.Equal(JsonSerializer.Serialize(bid), JsonColumn.Write(bid));
        Assert.Equal(JsonSerializer.Serialize(stickers), JsonColumn.Write(stickers));
        Assert.Equal("[3,4]", JsonColumn.Write<long[]>([3, 4]));

        var stored = JsonSerializer.Serialize(award);
        // The two awards are compared as JSON text, because a record compares its collections by
        // reference, so two equal copies read separately would count as different.
        Assert.Equal(JsonSerializer.Serialize(JsonSerializer.Deserialize<Award>(stored)), JsonColumn.Write(JsonColumn.Read<Award>(stored)));
        Assert.Equal(bid.Stickers, JsonColumn.Read<Bid>(JsonSerializer.Serialize(bid)).Stickers);
        Assert.Equal([(long)9], JsonColumn.Read<long[]>("[9]"));
        Assert.Equal(["a"], JsonColumn.Read<List<string>>("[\"a\"]"));
    }
}

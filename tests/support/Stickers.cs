using System.Text.Json;

namespace TestSupport;

/// <summary>Sticker ids for tests, from the built catalogue.</summary>
public static class Stickers
{
    private static readonly JsonElement[] Entries = ReadCatalogue();

    public static long[] Regular { get; } = Ids(entry => !GroupOf(entry).StartsWith("golden_", StringComparison.Ordinal));

    public static long[] Golden { get; } = [.. Ids(_ => true).Except(Regular)];

    /// <summary>
    /// In the order of their slots. A team has its crest at 0, then keeper, 4 defenders, 3 midfielders, 3 forwards.
    /// </summary>
    public static long[] Of(string groupUid) => Ids(entry => GroupOf(entry) == groupUid);

    /// <summary>The regular sticker of each golden one.</summary>
    public static IReadOnlyDictionary<long, long> RegularOfGolden { get; } = Entries
        .Where(entry => entry.GetProperty("info").TryGetProperty("golden_version_of", out _))
        .ToDictionary(entry => entry.GetProperty("id").GetInt64(), entry => entry.GetProperty("info").GetProperty("golden_version_of").GetInt64());

    /// <summary>What the game shows as the sticker's name.</summary>
    public static string LabelOf(long id) =>
        Entries.Single(entry => entry.GetProperty("id").GetInt64() == id).GetProperty("label").GetString()!;

    private static string GroupOf(JsonElement entry) => entry.GetProperty("group_uid").GetString()!;

    private static long[] Ids(Func<JsonElement, bool> where) =>
        [.. Entries.Where(where).Select(entry => entry.GetProperty("id").GetInt64())];

    private static JsonElement[] ReadCatalogue()
    {
        var file = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "packaged", "config")).Single();
        return [.. JsonElement.Parse(File.ReadAllBytes(file)).GetProperty("stickers").EnumerateArray()];
    }
}

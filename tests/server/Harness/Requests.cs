using TestSupport;

namespace ServerTests.Harness;

/// <summary>Request bodies that many tests need.</summary>
public static class Requests
{
    // Each group's place in the game's table, from which album slots are numbered.
    private static readonly Dictionary<string, int> GroupIndex = new()
    {
        ["KTQ"] = 0,
        ["MEX"] = 1,
        ["RSA"] = 2,
        ["CAN"] = 5,
        ["golden_KTQ"] = 58,
        ["golden_MEX"] = 59,
    };

    public static long Slot(string group, int index) => (GroupIndex[group] * 200) + index;

    public static object Glue(string group, params int[] indices) => new
    {
        from = "temp",
        to = new { album = indices.Select(index => new[] { Stickers.Of(group)[index], Slot(group, index) }) },
    };

    public static object GlueGolden(string group, int index) => new
    {
        glue = new[]
        {
            new
            {
                golden_sticker_id = Stickers.Of($"golden_{group}")[index],
                golden_slot = Slot($"golden_{group}", index),
                regular_sticker_id = Stickers.Of(group)[index],
                regular_slot = Slot(group, index),
            },
        },
    };

    public static object Move(string from, string to, params long[] stickers) =>
        new { from, to = new Dictionary<string, long[]> { [to] = stickers } };

    public static object Side(
        long[]? stickers = null, string[]? groups = null, bool fullStack = false, bool duplicates = false) =>
        new { stickers = stickers ?? [], groups = groups ?? [], full_stack = fullStack, allow_duplicates = duplicates };

    public static object Swap(object offer, object demand, bool onlyTeam = false, string? id = null) =>
        new { id, only_team = onlyTeam, offer, demand };

    public static object Swap(long give, long get, bool onlyTeam = false, string? id = null) =>
        Swap(Side([give]), Side([get]), onlyTeam, id);

    public static object Purchase(string receipt) => new { sku = "qorvelm.premium_pack", receipt, package = "com.quillon.ktq26" };

    public static object Team(string label = "Reds", string uid = "") =>
        new { team_uid = uid, label, slogan = "Forward!", password = "goal" };
}

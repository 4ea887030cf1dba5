namespace AlbumServer.Achievements;

/// <summary>One granted achievement and what came with it.</summary>
/// <param name="Type">The same as the uid unless given.</param>
internal sealed record Award(string Uid, string? Type = null)
{
    /// <summary>Tells apart the awards of a uid that can be won more than once.</summary>
    public string Subject { get; init; } = "";

    /// <summary>The figure that was reached; "amount" in the game's texts.</summary>
    public int? Amount { get; init; }

    /// <summary>The key of the text that names the group or challenge; "name" in the game's texts.</summary>
    public string? NameKey { get; init; }

    public int Packs { get; init; }

    public long[] Stickers { get; init; } = [];

    public int Points { get; init; }

    public string[] RareItems { get; init; } = [];

    public string? InstantPack { get; init; }
}

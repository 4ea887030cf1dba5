namespace AlbumServer.Achievements;

/// <summary>
/// A family of badges, "UID_a", "UID_b" and so on, for rising figures. Each brings one pack more than the last.
/// </summary>
/// <param name="Type">Null where each badge is a type of its own.</param>
internal sealed record Tiers(string Uid, string? Type, params int[] Figures)
{
    public static readonly Tiers Album = new("album", null, 50, 200, 450);
    public static readonly Tiers Level = new("level_up", "level_up", 3, 7, 12, 17);
    public static readonly Tiers Teams = new("album_teams", "album_teams", 3, 16, 48);
    public static readonly Tiers Crests = new("team_badges", "sticker_collected", 8, 24, 48);
    public static readonly Tiers Captains = new("captains", "sticker_collected", 8, 24, 48);
    public static readonly Tiers Winners = new("winners", "winners", 2, 4, 7);
    public static readonly Tiers Swaps = new("swap", "swap", 5, 20, 50);
    public static readonly Tiers Challenges = new("challenge_win", "challenge_win", 2, 3, 5);
    public static readonly Tiers Friends = new("friends", "friends", 2, 5, 10);

    public static char Letter(int tier) => (char)('a' + tier);

    /// <summary>The badges passed when a figure rose from one value to another.</summary>
    public IEnumerable<Award> Between(int before, int after) =>
        from tier in Figures.Index()
        where before < tier.Item && tier.Item <= after
        select new Award($"{Uid}_{Letter(tier.Index)}", Type) { Amount = tier.Item, Packs = tier.Index + 1 };

    /// <summary>The badge, if any, for a count that has just gone up by one.</summary>
    public IEnumerable<Award> At(int count) => Between(count - 1, count);
}

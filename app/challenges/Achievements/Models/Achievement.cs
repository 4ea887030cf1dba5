using Lumo.Collections;

namespace Achievements.Models;

/// <summary>An achievement that the server has granted, with its rewards.</summary>
public sealed class Achievement
{
    public string? uid { get; init; }

    public string? type { get; init; }

    public bool seen { get; set; }

    public long packs { get; init; }

    /// <summary>One entry for each copy.</summary>
    public List<long> stickers { get; init; } = [];

    public long collector_points { get; init; }

    public List<string> rare_items { get; init; } = [];

    public AchievementArgs args { get; init; } = AchievementArgs.Empty;
}

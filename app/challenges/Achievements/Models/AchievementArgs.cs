using Lumo.Collections;

namespace Achievements.Models;

public sealed class AchievementArgs
{
    public static readonly AchievementArgs Empty = new();

    /// <summary>The named arguments of the achievement's texts.</summary>
    public Dictionary<string, string> babel { get; init; } = [];

    public long display_sticker { get; init; }

    /// <summary>The type of a pack to open at once; empty for none.</summary>
    public string instant_pack { get; init; } = "";
}

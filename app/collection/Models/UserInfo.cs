/*
 * Carries a collector's profile, level and album progress as plain data that is fixed once
 * initialised. Unset texts are empty and unset numbers are 0; public_profile may be null.
 */
namespace Models;

/// <summary>What is shown of a collector, the signed-in one or another.</summary>
public sealed class UserInfo
{
    public string uid { get; init; } = "";
    public string label { get; init; } = "";
    public string avatar_url { get; init; } = "";
    public string flag_url { get; init; } = "";
    public string country { get; init; } = "";
    /// <summary>
    /// A value of its own, not calculated here from the collected and total counts; the golden one
    /// is likewise.
    /// </summary>
    public long album_completion_perc { get; init; }
    public long album_collected_stickers { get; init; }
    public long album_total_stickers { get; init; }
    public long golden_album_completion_perc { get; init; }
    public long golden_album_collected_stickers { get; init; }
    public long golden_album_total_stickers { get; init; }
    public long user_level { get; init; }
    public bool guest { get; init; }
    public long collector_points { get; init; }
    public PublicProfile? public_profile { get; init; }

    public sealed record PublicProfile(string id, string url);
}

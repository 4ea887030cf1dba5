/*
 * Holds the details of one sticker: its unlock state, pictures, statistics and optional links.
 * Whatever is not set keeps its default, so the lists start out empty, the prize is -1 and the
 * links are null.
 */
using Lumo.Collections;

namespace Models;

/// <summary>What the detail popup shows beyond the sticker itself.</summary>
public sealed class StickerStats
{
    public bool unlocked { get; init; }
    public long unlock_prize { get; init; } = -1;
    public List<StickerImage> images { get; init; } = [];
    public List<StickerStatistic> statistics { get; init; } = [];
    public string? large_image_url { get; init; }
    public string? external_stats_url { get; init; }
    public string? video_url { get; init; }

    /// <summary>
    /// Null and an empty text both count as absent, so ask this before using the link.
    /// </summary>
    public bool HasLargeImage => !string.IsNullOrEmpty(large_image_url);
    public bool HasExternalStats => !string.IsNullOrEmpty(external_stats_url);
    public bool HasVideoUrl => !string.IsNullOrEmpty(video_url);
}

public sealed record StickerImage(string category, string label, string url);

public sealed record StickerStatistic(string category, string key, string value);

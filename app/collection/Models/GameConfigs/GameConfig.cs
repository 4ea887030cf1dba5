/*
 * Holds one immutable snapshot of the server's settings, which GameConfigMapper fills in. Most
 * nested records have defaults that mean "nothing offered", and the Has properties turn those
 * empty texts into yes or no, so callers need not test the urls themselves.
 */
using Lumo.Collections;

namespace Models.GameConfigs;

/// <summary>What the server switches on and links to in this edition.</summary>
public sealed class GameConfig
{
    public List<string> album_chapters { get; init; } = [];
    public List<string> scan_contexts { get; init; } = [];
    public ImpossibleSticker impossible_sticker { get; init; } = new();
    public FanSticker fansticker { get; init; } = new();
    public LinkPrizes link_prizes { get; init; } = new();
    public DownloadReward download_reward { get; init; } = new();
    public string tavelo_store_url { get; init; } = "";
    public bool golden_stickers { get; init; }
    public TeamKestrins team_kestrins { get; init; } = new();
    public AlbumLinks album_links { get; init; } = new();
    public Iap iap { get; init; } = new();

    /// <summary>Null when the server sent none.</summary>
    public MyTaveloDiscount? mytavelo_discount { get; init; } = new();

    /// <summary>Null when the server sent none.</summary>
    public DreamTeam? dream_team { get; init; } = new([], []);

    /// <summary>
    /// The payload can be null as well as empty, and both count as no prizes.
    /// </summary>
    public bool HasPrizes => !string.IsNullOrEmpty(link_prizes.payload);
    public bool HasTaveloStoreUrl => tavelo_store_url.Length > 0;
    public bool HasDownloadReward => download_reward.url.Length > 0;

    /// <summary>
    /// The 0 here applies when the whole object is missing; an object sent without its seconds is
    /// read as -1 instead.
    /// </summary>
    public sealed record ImpossibleSticker(bool unlocked = false, long seconds_until_unlocked = 0);

    /// <summary>
    /// A count of -1 means that no number of swaps was given.
    /// </summary>
    public sealed record FanSticker(long after_num_swaps = -1);

    public sealed record LinkPrizes(string? payload = null);

    public sealed record DownloadReward(string url = "", string golden_url = "")
    {
        /// <summary>
        /// Looks at the golden link alone; HasDownloadReward tests the regular one separately.
        /// </summary>
        public bool HasGolden => golden_url.Length > 0;
    }

    public sealed record TeamKestrins(string video_url = "");

    public sealed record AlbumLinks(string trophy_tour_url = "");

    public sealed record Iap(bool can_purchase = false, string cant_purchase_reason = "");

    public sealed record MyTaveloDiscount(string url = "");

    public sealed record DreamTeam(List<string> relevant_groups, List<DreamTeam.Banner> banners)
    {
        public sealed record Banner(string left_url, string right_url);
    }
}

/*
 * Builds the GameConfig from the server's map, handing each nested object to a small private
 * mapper of its own. Missing objects become default records, so readers can use them without null
 * checks; the discount and the dream team are the exceptions.
 */
using Lumo.Remote.Mapping;
using Models.GameConfigs;
using static Models.GameConfigs.GameConfig;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class GameConfigMapper : DataMapper<GameConfig>
{
    /// <summary>
    /// Every property is assigned here, so the initialisers in GameConfig do not show through. The
    /// last two reads pass no fallback: an absent discount or dream team becomes null, although a
    /// plain new GameConfig holds an empty record for both.
    /// </summary>
    protected override GameConfig ReadFrom(Map data) => new()
    {
        album_chapters = Reader.Lists.String(data, "album_chapters", []),
        scan_contexts = Reader.Lists.String(data, "scan_contexts", []),
        impossible_sticker = Reader.Nested(data, "impossible_sticker", new ImpossibleStickerMapper(), new()),
        fansticker = Reader.Nested(data, "fansticker", new FanStickerMapper(), new()),
        link_prizes = Reader.Nested(data, "link_prizes", new LinkPrizesMapper(), new()),
        download_reward = Reader.Nested(data, "download_reward", new DownloadRewardMapper(), new()),
        tavelo_store_url = Text(data, "tavelo_store_url"),
        golden_stickers = Reader.Bool(data, "golden_stickers"),
        team_kestrins = Reader.Nested(data, "team_kestrins", new TeamKestrinsMapper(), new()),
        album_links = Reader.Nested(data, "album_links", new AlbumLinksMapper(), new()),
        iap = Reader.Nested(data, "iap", new IapMapper(), new()),
        mytavelo_discount = Reader.Nested(data, "mytavelo_discount", new MyTaveloDiscountMapper()),
        dream_team = Reader.Nested(data, "dream_team", new DreamTeamMapper()),
    };

    private sealed class ImpossibleStickerMapper : DataMapper<ImpossibleSticker>
    {
        /// <summary>
        /// The -1 marks an object that came without its seconds. If the object itself is missing,
        /// this mapper is not used and the record's default of 0 stands.
        /// </summary>
        protected override ImpossibleSticker ReadFrom(Map data) =>
            new(Reader.Bool(data, "unlocked"), Reader.Long(data, "seconds_until_unlocked", -1));
    }

    private sealed class FanStickerMapper : DataMapper<FanSticker>
    {
        /// <summary>
        /// Gives the same -1 as the record's default, so a missing object and a missing number look
        /// alike.
        /// </summary>
        protected override FanSticker ReadFrom(Map data) => new(Reader.Long(data, "after_num_swaps", -1));
    }

    private sealed class LinkPrizesMapper : DataMapper<LinkPrizes>
    {
        /// <summary>
        /// Read as a nullable string, unlike the urls below, since HasPrizes accepts null.
        /// </summary>
        protected override LinkPrizes ReadFrom(Map data) => new(Reader.String(data, "payload"));
    }

    private sealed class DownloadRewardMapper : DataMapper<DownloadReward>
    {
        /// <summary>
        /// An empty golden url is a normal result and makes HasGolden false.
        /// </summary>
        protected override DownloadReward ReadFrom(Map data) => new(Text(data, "url"), Text(data, "golden_url"));
    }

    private sealed class TeamKestrinsMapper : DataMapper<TeamKestrins>
    {
        protected override TeamKestrins ReadFrom(Map data) => new(Text(data, "video_url"));
    }

    private sealed class AlbumLinksMapper : DataMapper<AlbumLinks>
    {
        protected override AlbumLinks ReadFrom(Map data) => new(Text(data, "trophy_tour_url"));
    }

    private sealed class IapMapper : DataMapper<Iap>
    {
        protected override Iap ReadFrom(Map data) => new(Reader.Bool(data, "can_purchase"), Text(data, "cant_purchase_reason"));
    }

    private sealed class MyTaveloDiscountMapper : DataMapper<MyTaveloDiscount>
    {
        protected override MyTaveloDiscount ReadFrom(Map data) => new(Text(data, "url"));
    }

    private sealed class DreamTeamMapper : DataMapper<GameConfig.DreamTeam>
    {
        /// <summary>
        /// Groups fall back to an empty list, so a dream team that is not null can be looped over
        /// without further checks.
        /// </summary>
        protected override GameConfig.DreamTeam ReadFrom(Map data) =>
            new(Reader.Lists.String(data, "relevant_groups", []), Reader.Lists.OfType(data, "banners", new BannerMapper()));

        private sealed class BannerMapper : DataMapper<GameConfig.DreamTeam.Banner>
        {
            /// <summary>
            /// Both arguments are strings, so the compiler would not notice if left and right were
            /// swapped.
            /// </summary>
            protected override GameConfig.DreamTeam.Banner ReadFrom(Map data) => new(Text(data, "left_url"), Text(data, "right_url"));
        }
    }
}

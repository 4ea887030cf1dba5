/*
 * Defines what a premium pack holds, shows it as a preview and grants it as a single award. Grant
 * draws five missing regular stickers outside the fan group, one missing fan sticker and two
 * golden ones, and may add a rare item, whose owner is recorded during the draw, before the award
 * is granted.
 */
using AlbumServer.Accounts;
using AlbumServer.Achievements;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Packs;
using AlbumServer.Rewards;

namespace AlbumServer.Store;

/// <summary>A premium pack never lies on the pile: it arrives as an achievement, which the game opens on the spot.</summary>
[Service]
internal sealed class PremiumPacks(Awards awards, StickerDraws draws, RareItems rareItems, Catalogue catalogue)
{
    private const string PackType = "premium";
    /// <summary>
    /// Preview and Grant share these amounts, so a change here alters the promise and the pack
    /// together.
    /// </summary>
    private const int Regular = 5;
    private const int Golden = 2;
    private const int Fans = 1;
    private const int Points = 1;

    /// <summary>
    /// The only_missing flags are written by hand and must match Grant: true where it calls
    /// Missing, false where it calls Any.
    /// </summary>
    public static object Preview => new
    {
        instant_pack = PackType,
        regular_stickers = new { amount = Regular, only_missing = true },
        golden_stickers = new { amount = Golden, only_missing = false },
        stickers_from_groups = new[] { new { group_uid = Catalogue.FanGroup, amount = Fans, only_missing = true } },
        collector_points = Points,
    };

    /// <param name="source">What paid for it: a purchase or a code.</param>
    public void Grant(Collector collector, string source) => awards.Grant(collector, new Award("premium_pack", "instant_pack")
    {
        Subject = source,
        InstantPack = PackType,
        Points = Points,
        RareItems = rareItems.Draw(collector),
        Stickers =
        [
            .. draws.Missing(collector, catalogue.Regular.Where(sticker => sticker.GroupUid != Catalogue.FanGroup), Regular),
            .. draws.Missing(collector, catalogue.Groups[Catalogue.FanGroup], Fans),
            .. draws.Any(catalogue.Golden, Golden),
        ],
    });
}

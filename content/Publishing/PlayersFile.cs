/*
 * Lists the details of each sticker in order of id, with its statistics grouped by category. The
 * path methods are shared with Publisher, which puts "hosted/" before them when it writes the
 * files, so a changed path stays the same on both sides.
 */
namespace Tournament.Publishing;

/// <summary>Writes "players.json", and names the hosted files that it points to.</summary>
internal static class PlayersFile
{
    public static string LargeImage(Sticker sticker) => $"stickers/{sticker.Key}.webp";

    public static string Video(Sticker sticker) => $"videos/{sticker.Key}.webp";

    public static string GalleryImage(Sticker sticker, int year) => $"gallery/{sticker.Key}-{year}.webp";

    public static byte[] Of(Edition edition) => Json.Bytes(new
    {
        stickers =
            from @group in edition.Groups
            from sticker in @group.Stickers
            from id in new[] { sticker.Id, edition.GoldenIdOf(sticker) }
            where id is not null
            orderby id
            select new
            {
                // A sticker with a golden id yields two entries that differ only in this id and
                // share picture, video and statistics.
                id,
                position = (sticker.Subject as Player)?.Position.Uid,
                large_image = LargeImage(sticker),
                video = sticker.HasVideo ? Video(sticker) : null,
                stats = Stats(sticker, @group),
            },
    });

    /// <summary>
    /// Gallery pictures hang on the "career" category alone, so a sticker without a career
    /// statistic lists none, even if it has earlier editions.
    /// </summary>
    private static IEnumerable<object> Stats(Sticker sticker, Group group) =>
        Statistics.Of(sticker, group).GroupBy(statistic => statistic.Category).Select(facts => new
        {
            category = facts.Key,
            pairs = facts.Select(fact => new[] { fact.Key, $"{fact.Value}" }),
            images = sticker.Editions.Where(_ => facts.Key == "career")
                .Select(year => new { url = GalleryImage(sticker, year), label = $"KTQ {year}" }),
        });
}

/*
 * Flattens the server's blocks of statistics into two lists, one of images and one of label and
 * value pairs. Each entry takes along the category of its block, since the nesting is gone
 * afterwards.
 */
using System;
using System.Linq;
using Lumo.Collections;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class StickerStatsMapper : DataMapper<StickerStats>
{
    protected override StickerStats ReadFrom(Map data)
    {
        var stats = new StickerStats
        {
            unlocked = Reader.Bool(data, "unlocked"),
            unlock_prize = Reader.Long(data, "unlock_prize", -1),
            large_image_url = Reader.String(data, "large_image_url"),
            external_stats_url = Reader.String(data, "external_stats_url"),
            video_url = Reader.String(data, "video_url"),
        };
        // Entries that are not maps are skipped.
        foreach (var block in listAt(data, "stats").OfType<Map>())
        {
            var category = Text(block, "category");
            stats.images.AddRange(Reader.Lists.OfType(block, "images", new StickerImageMapper(category)));
            foreach (var pair in listAt(block, "pairs"))
            {
                // Only a list of exactly two items counts: ["Goals", 12] becomes the texts "Goals"
                // and "12", while ["Goals"] is passed over.
                if (pair is List<object?> and [var key, var value])
                {
                    stats.statistics.Add(new StickerStatistic(category, textOf(key), textOf(value)));
                }
            }
        }

        return stats;
    }

    /// <summary>
    /// A missing key or a value of another type gives an empty list, so the loops simply do not
    /// run.
    /// </summary>
    private static List<object?> listAt(Map data, string key) => data.Get(key) as List<object?> ?? [];

    /// <summary>
    /// Invariant formatting keeps 1.5 as "1.5" whatever the device's language; null becomes an
    /// empty text.
    /// </summary>
    private static string textOf(object? value) => FormattableString.Invariant($"{value}");
}

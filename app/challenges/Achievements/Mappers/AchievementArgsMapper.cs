/*
 * Turns an achievement's raw arguments into text values for its messages, and also reads the two
 * arguments that have typed fields.
 */
using System;
using System.Globalization;
using Achievements.Models;
using Lumo.Collections;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Achievements.Mappers;

public sealed class AchievementArgsMapper : DataMapper<AchievementArgs>
{
    protected override AchievementArgs ReadFrom(Map data)
    {
        var babel = new Dictionary<string, string>();
        data.ForEach((key, value) =>
        {
            // Typed arguments pass this check too: a display_sticker of 42 becomes the text "42"
            // here and the number 42 below.
            if (value is not null && key != Props.ExtraContent)
            {
                // The invariant culture keeps 1.5 as "1.5" even where the device would write a
                // comma.
                babel[key] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
            }
        });
        return new AchievementArgs
        {
            babel = babel,
            display_sticker = Reader.Long(data, Props.DisplaySticker),
            instant_pack = Text(data, Props.InstantPack),
        };
    }

    public static class Props
    {
        public const string DisplaySticker = "display_sticker";
        public const string InstantPack = "instant_pack";

        /// <summary>The one argument that the texts cannot use.</summary>
        public const string ExtraContent = "extra_content";
    }
}

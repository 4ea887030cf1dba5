/*
 * Makes up the facts for one sticker, with dice seeded by the sticker's key, so that they come out
 * the same each time. Of chooses by the type of the subject, and OfPlayer works out a player's
 * numbers from age and position. Draws share one sequence, so a draw added or moved changes those
 * after it.
 */
namespace Tournament.Catalogue;

internal sealed record Statistic(string Category, string Key, object Value);

/// <summary>The invented facts that a sticker's detail popup lists.</summary>
internal static class Statistics
{
    public static IEnumerable<Statistic> Of(Sticker sticker, Group group)
    {
        var dice = new Dice($"statistics {sticker.Key}");
        // Seats come in steps of 500, from 42,000 to 88,000.
        return sticker.Subject switch
        {
            Player player => OfPlayer(player, isVeteran: sticker.Editions.Length > 0, dice),
            Crest => [new("team", "pool", $"{group.Pool}"), new("team", "appearances", dice.Between(1, 18))],
            Stadium => [new("stadium", "seats", dice.Between(84, 176) * 500), new("stadium", "opened", dice.Between(1958, 1992))],
            _ => [],
        };
    }

    private static Statistic[] OfPlayer(Player player, bool isVeteran, Dice dice)
    {
        var isKeeper = player.Position == Position.Keeper;
        var age = player.IsLegend ? dice.Between(54, 64) : isVeteran ? dice.Between(31, 34) : dice.Between(19, 34);
        var height = isKeeper ? dice.Between(186, 199) : dice.Between(169, 193);
        // Years count from 18 and stop at 35, so a legend of 60 has 17 of them: at 5 caps a year,
        // 85.
        var caps = (int)((Math.Min(age, 35) - 18) * dice.Real(isVeteran ? 6 : 3, 8));
        var rate = player.Position.Uid switch { "goal" => 0.4, "def" => 0.06, "mid" => 0.2, _ => 0.55 };
        return
        [
            new("profile", "position", player.Position.Uid),
            new("profile", "born", 2026 - age),
            new("profile", "height", height),
            new("profile", "weight", height - dice.Between(101, 111)),
            new("profile", "foot", dice.Chance(0.25) ? "left" : "right"),
            new("career", "caps", caps),
            new("career", isKeeper ? "clean_sheets" : "goals", (int)(caps * rate * dice.Real(0.5, 1.2))),
        ];
    }
}

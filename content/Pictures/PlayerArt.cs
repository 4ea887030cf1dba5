/*
 * Composes player stickers, their earlier editions and team photographs from busts made by Bust.
 * Print returns only the layers that go over a background, while EarlierEdition returns a finished
 * picture with its own paper.
 */
namespace Tournament.Pictures;

internal static class PlayerArt
{
    // Added to the shirt numbers of an old team photograph, so that it shows other faces than today's squad.
    private const int VeteranShirts = 30;
    private static readonly string[] EditionColours = ["#C9603A", "#2A7F8C", "#7A4A9C", "#B8862B"];

    /// <summary>
    /// A legend's disc and laurel come first so that they lie behind the bust; the bar, number and
    /// flag come last and cover its lower and outer parts.
    /// </summary>
    public static string Print(Player player) =>
        (player.IsLegend ? Honours(player.Team) : "") + OnCard(Bust.Of(player))
        + Card.Portrait.NameBar(player.Name.Family, player.Position.Abbreviation)
        + Card.NumberTab(player.Number) + Card.Portrait.Flag(player.Team);

    public static string OnCard(string bust) => bust.At(150, 145, 0.98);

    /// <summary>The player's sticker from an earlier tournament, on yellowed paper.</summary>
    public static Picture EarlierEdition(Player player, int year)
    {
        var (card, colour) = (Card.Portrait, EditionColours[year / 4 % EditionColours.Length]);
        // Tournaments four years apart alternate: 2018 % 8 is 2 and gives a polo collar, 2022 % 8
        // is 6 and gives a crew collar. Casting.InYear flips the tilt by the same test.
        var bust = Bust.Draw(Casting.InYear(player, year), Bust.KitOf(player) with { Collar = year % 8 < 4 ? "polo" : "crew" });
        return card.Of(card.Paper("#F3E5C4") + card.InWindow(
            card.Paper(colour) + Repeat(4, ring => Disc(150, 190, 190 - ring * 30, Mix(colour, "#FFE9B8", 0.18 + ring * 0.18)))
            + bust.At(150, 166, 0.92) + Box(0, 334, 300, 66, "#F3E5C4") + card.Paper("#C98A3C").Faded(0.12)
            + Words(player.Name.ToString(), 150, 374, 30, colour, Anchor.Middle, 260)
            + Words($"{year}", 22, 46, 28, Paper) + card.Flag(player.Team)));
    }

    /// <summary>A team photograph for a landscape card: six standing behind five.</summary>
    public static string Lineup(Team team)
    {
        // Only the number that seeds the face is raised, so shirt 1 becomes 31. The position still
        // comes from the real shirt, which keeps the keeper's kit on the right person.
        string Member(int shirt) =>
            Bust.Of(new Player(team, new PersonName("", ""), shirt + VeteranShirts, Position.OfShirt(shirt)));

        return Box(0, 0, 400, 300, "url(#sky-meadow)") + Use("cloud", White).At(80, 46, 0.8)
            + Use("cloud", White).At(250, 38, 0.6)
            + Box(0, 124, 400, 176, "#21A866") + Box(0, 108, 400, 16, Berry) + Box(0, 180, 400, 120, Mix(team.Primary, Ink, 0.4))
            + Repeat(6, index => Member(index + 1).At(52 + index * 59, 102, 0.31))
            + Repeat(5, index => Member(index + 7).At(58 + index * 71, 172, 0.35));
    }

    private static string Honours(Team team) =>
        Disc(150, 158, 126, GoldFoil) + Disc(150, 158, 120, team.Primary) + Rays(150, 158, 120, Mix(team.Primary, White, 0.14))
        + Use("laurel", Gold).At(150, 156, 1);
}

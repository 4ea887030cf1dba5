/*
 * Supplies the markup for small ornaments, flags, logos and crowds, which the other drawing
 * classes place with At. Nothing here keeps state: Confetti seeds its own dice, so equal arguments
 * scatter the pieces in the same way.
 */
namespace Tournament.Pictures;

/// <summary>Ornaments that many pictures share. Those that take no position are centred on the origin.</summary>
internal static class Decor
{
    private static readonly string[] PartyColours = [Gold, Pink, Mint, White, Orange];

    public static string Sparkle(double x, double y, double scale) => Use("sparkle", White).At(x, y, scale);

    /// <summary>
    /// The sunburst piece counts as 100 in radius, so a radius of 180 becomes a scale of 1.8.
    /// </summary>
    public static string Rays(double x, double y, double radius, string colour) => Use("sunburst", colour).At(x, y, radius / 100);

    public static string Glow(double x, double y, double radius) => Disc(x, y, radius, "url(#glow-warm)");

    /// <summary>A field of one colour with lighter rays from a point.</summary>
    public static string Burst(double width, double height, string colour, double x, double y) =>
        Box(0, 0, width, height, colour) + Rays(x, y, width + height, Mix(colour, White, 0.12));

    public static string Ball(string patches = Purple) => Use("ball", shade: patches);

    /// <summary>
    /// The white box leaves a border of 3 around a flag of 60 by 42, and the final shift by half of
    /// that size puts its centre on the origin.
    /// </summary>
    public static string Flag(Team team) =>
        (Box(-3, -3, 66, 48, White, 8) + Use($"flag-{team.Uid}").ClippedBy("flag-clip")).At(-30, -21);

    /// <summary>About 290 wide.</summary>
    public static string Logo() =>
        Words("KTQ", 8, 27, 76, White, Anchor.End) + Shape("M30,-40 H144 L126,40 H12Z", Gold)
            + Words("26", 76, 25, 70, Ink, Anchor.Middle);

    public static string Pack(string kind) => Use($"pack-{kind}") + Logo().At(0, -126, 1.14, -4);

    public static string Confetti(string seed, double width, double height, int count, double size = 1)
    {
        var dice = new Dice($"confetti {seed}");
        return Repeat(count, _ => Box(-4, -2, 8, 4, dice.Pick(PartyColours), 1)
            .At(dice.Real(0, width), dice.Real(0, height), size * dice.Real(0.7, 1.3), dice.Between(0, 180)));
    }

    /// <summary>Rows of far-off spectators in a team's colours, starting at the origin.</summary>
    public static string Crowd(Team team, int width, int rows)
    {
        string[] shirts = [team.Kit.Shirt, team.Accent, Paper];
        return Box(0, -12, width, rows * 16 + 12, Mix(team.Primary, Ink, 0.55)) + Repeat(rows * shirts.Length, index =>
        {
            // A whole row of one colour is a single path: dashes of length 0 with round caps print
            // as dots, 42 apart. The three colours start 14 apart, at 0, 14 and 28, and the next
            // row is moved by 21, to 21, 35 and 7, so heads do not line up.
            var row = index / shirts.Length;
            var colour = Mix(shirts[index % shirts.Length], team.Primary, 0.45);
            return $"<path d='M{(index % shirts.Length * 14 + row * 21) % 42},{row * 16} H{width}' stroke='{colour}'"
                + " stroke-width='10' stroke-linecap='round' stroke-dasharray='0 42'/>";
        });
    }
}

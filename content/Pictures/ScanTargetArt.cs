/*
 * Draws the four camera targets at 600 by 800 and pairs each picture with a context and a uid.
 * Sticker, Can and Crisps get their scattered ornaments from Strewn; Cover uses tilted flags and a
 * trio from PosterArt. The scatter is seeded, so a target drawn again keeps the same layout, which
 * matters once it has been printed.
 */
namespace Tournament.Pictures;

internal sealed record ScanTarget(string Context, string Uid, Picture Picture);

/// <summary>
/// The printed things that the camera recognises. A feature matcher needs corners that occur once, so each is strewn with
/// ornaments at random sizes and angles, and no two share a motif.
/// </summary>
internal sealed class ScanTargetArt(Edition edition)
{
    private const int Width = 600;
    private const int Height = 800;

    public IEnumerable<ScanTarget> All() =>
    [
        new("local_stickers", "sticker", new Picture(Width, Height, Sticker())),
        new("ambro_cans", "can", new Picture(Width, Height, Can())),
        new("ambro_products", "crisps", new Picture(Width, Height, Crisps())),
        new("tavelo_covers", "cover", new Picture(Width, Height, Cover())),
    ];

    private string Sticker()
    {
        var (card, player) = (Card.Portrait, (Player)edition.StickerAt("MEX", 10).Subject);
        var emblems = edition.Teams.Select(team => Use($"emblem-{team.Emblem}").At(0, 0, 0.42)).ToArray();
        // Strewn fills 600 by 800, so it is halved to suit the 300 by 400 card, and the finished
        // card is then doubled to fill the target.
        return (card.Paper(White) + card.InWindow(card.Paper("#FFE9A0") + Strewn("sticker", 6, 7, emblems).At(0, 0, 0.5)
            + PlayerArt.Print(player))).At(0, 0, 2);
    }

    private static string Can() =>
        Box(0, 0, Width, Height, Paper) + Box(96, 14, 408, 772, "url(#foil-silver)", 40)
        + (Box(0, 0, Width, Height, "#006664")
        + Strewn("can", 7, 9, Use("orange-slice").At(0, 0, 0.7), Use("leaf"), Use("sparkle", Paper).At(0, 0, 1.3))
            + (Shape("M-300,-90 H300 V90 H-300Z", Paper) + Words("Ambro", 0, 20, 124, Purple, Anchor.Middle)
                + Words("ORANGE FIZZ · 330 ml", 0, 66, 34, Berry, Anchor.Middle)).At(300, 390, 1, -12)
            + Box(70, 0, 460, Height, "url(#pack-bulge)")).ClippedBy("can-body");

    /// <summary>
    /// The bag is drawn around the origin, 600 high, then clipped and enlarged by 1.3 to 780, which
    /// leaves 10 free above and below.
    /// </summary>
    private static string Crisps() =>
        Box(0, 0, Width, Height, Paper)
        + ((Box(0, 0, Width, Height, Purple) + Strewn("crisps", 7, 9, Use("crisp"), Use("crisp").At(0, 0, 0.7), Use("chilli")))
            .At(-225, -300, 0.75)
            + (Disc(0, 0, 132, Paper) + Disc(0, 0, 124, Berry) + Words("AMBRO", 0, -14, 62, White, Anchor.Middle)
                + Words("CRUNCH", 0, 38, 48, Gold, Anchor.Middle) + Words("No. 7 · 150 g", 0, 76, 24, White, Anchor.Middle))
                    .At(0, -20, 1, 7)
            + Box(-200, -300, 400, 36, GoldFoil) + Box(-200, 264, 400, 36, GoldFoil)
            + Box(-200, -300, 400, 600, "url(#pack-bulge)"))
        .ClippedBy("pack-clip").At(300, 400, 1.3);

    /// <summary>
    /// The sixteen flags take teams 1, 4, 7 and so on up to 46, so the edition needs at least 47
    /// teams. They stand in two rows of eight, and the tilt formula gives -8, -1, 6, -4 and so on,
    /// within 8 degrees either way.
    /// </summary>
    private string Cover() =>
        Burst(Width, Height, "#007A78", 320, 520) + Disc(320, 520, 236, Gold) + Logo().At(322, 110, 1.55, -3)
        + Repeat(16, index => Flag(edition.Teams[index * 3 + 1])
            .At(96 + index % 8 * 64, 214 + index / 8 * 48, 0.8, index * 7 % 17 - 8))
        + new PosterArt(edition).Trio("NOR", "BRA", "GHA").At(320, 490, 0.98)
        + Shape("M0,690 L600,660 V800 H0Z", Pink) + Shape("M0,702 L600,672 V800 H0Z", Ink)
        + Words("TAVELO", 320, 764, 58, White, Anchor.Middle)
        + Box(0, 0, 44, Height, Purple) + Box(0, 90, 44, 12, Gold) + Box(0, 700, 44, 12, Gold);

    /// <summary>
    /// At least one ornament is required, because their count is a divisor.
    /// </summary>
    private static string Strewn(string seed, int columns, int rows, params string[] ornaments)
    {
        var dice = new Dice($"target {seed}");
        // Shuffling the cell numbers before the modulo shares the ornaments out evenly but in no
        // visible pattern: 63 cells and three ornaments give 21 of each.
        var order = dice.Shuffled(Enumerable.Range(0, columns * rows));
        // An ornament's centre stays in the middle half of its own cell, so the spread is
        // irregular without large gaps.
        return Repeat(order.Length, cell => ornaments[order[cell] % ornaments.Length].At(
            (cell % columns + dice.Real(0.25, 0.75)) * Width / columns, (cell / columns + dice.Real(0.25, 0.75)) * Height / rows,
            dice.Real(0.75, 1.2), dice.Between(-60, 60)));
    }
}

/*
 * Draws the promotional pictures and pairs each with its name. All puts together the art for each
 * one, with stickers from StickerArt, and passes it to one of three frames: Banner, Stage or
 * Board. The frames fix the size and background, so the art is drawn around its own origin and
 * then placed with At.
 */
namespace Tournament.Pictures;

/// <summary>What the server shows off: banners, prizes and boards. They hold no words but names; the game adds its own.</summary>
internal sealed class AdvertArt(Edition edition)
{
    private readonly StickerArt _stickers = new(edition);

    /// <summary>
    /// The three packs form a fan: indices 0, 1 and 2 stand at x -84, 0 and 84, turned by -14, 0
    /// and 14 degrees, with the outer two 12 units lower.
    /// </summary>
    public IEnumerable<(string Name, Picture Picture)> All() =>
    [
        ("banners/album", Banner(Violet, Hand(("MEX", 10), ("BRA", 0), ("NOR", 9)).At(118, 57, 0.23))),
        ("banners/swap", Banner("#007A88",
            _stickers.Mounted("JPN", 10).At(52, 62, 0.25, -9) + _stickers.Mounted("SEN", 10).At(188, 62, 0.25, 9)
            + Arrow(Gold).At(120, 40, 0.6) + Arrow(Paper).At(120, 82, 0.6, 180))),
        ("banners/premium", Banner(Berry, Pack("premium").At(62, 78, 0.3, -10) + Arrow(Gold).At(126, 60, 0.4)
            + _stickers.Mounted("FRA", 10, isGolden: true).At(186, 61, 0.25, 8))),
        ("prizes/packs", Stage(Teal,
            Repeat(3, index => Pack("standard").At(index * 84 - 84, Math.Abs(index - 1) * 12, 0.36, index * 14 - 14)))),
        ("prizes/golden", Stage(Purple, _stickers.Mounted("BRA", 10, isGolden: true).At(0, 0, 0.6, -6))),
        ("prizes/ball", Stage(Berry, Disc(0, 0, 104, Gold) + Ball().At(0, 0, 1.9, 14))),
        ("prizes/cup", Stage(Violet, Use("prize-cup").At(0, 6))),
        ("ads/store", Stage(Berry, Hand(("GER", 10), ("KTQ", 0), ("GHA", 9)).At(0, -20, 0.44)
            + Box(-90, 84, 180, 48, Ink, 24) + Words("TAVELO", 0, 119, 32, White, Anchor.Middle))),
        ("dream-team/left", Board("#FFD9B0", Words("Ambro", 300, 60, 58, Purple, Anchor.Middle), Use("orange-slice"))),
        ("dream-team/right", Board(Purple, Logo().At(300, 40, 0.7), Ball(Pink))),
    ];

    /// <summary>
    /// Takes exactly three cards, the second of which stands in the middle.
    /// </summary>
    private string Hand(params (string Group, int Index)[] cards)
    {
        // Places 0 and 2 lie 240 units to either side, 30 lower and tilted 12 degrees outwards.
        string Fanned(int place) =>
            _stickers.Mounted(cards[place].Group, cards[place].Index)
                .At((place - 1) * 240, Math.Abs(place - 1) * 30, 1, (place - 1) * 12);

        // SVG paints later markup on top, so the middle card comes last to cover the edges of the
        // other two.
        return Fanned(0) + Fanned(2) + Fanned(1);
    }

    /// <summary>
    /// Points right and lies about its origin, so a turn of 180 degrees makes it point back without
    /// shifting it.
    /// </summary>
    private static string Arrow(string colour) => Shape("M-56,-9 H22 V-24 L58,0 22,24 V9 H-56Z", colour);

    // The game lays its words over the right part, so the art keeps to the left.
    private static Picture Banner(string colour, string art) => new(600, 120,
        Box(0, 0, 600, 120, Paper, 24)
        + (Burst(600, 120, colour, 120, 60) + Confetti(colour, 260, 120, 20) + art).ClippedBy("banner-window"));

    /// <summary>
    /// The art's origin goes to the centre, 200, 150, above the glow and confetti but beneath the
    /// two sparkles.
    /// </summary>
    private static Picture Stage(string colour, string art) => new(400, 300,
        Burst(400, 300, colour, 200, 150) + Glow(200, 150, 170) + Confetti(colour, 400, 300, 40) + art.At(200, 150)
        + Sparkle(62, 60, 1) + Sparkle(344, 236, 0.8));

    /// <summary>
    /// The ornament appears twice, 70 units in from each end, so it must be drawn around its own
    /// origin.
    /// </summary>
    private static Picture Board(string colour, string name, string ornament) => new(600, 80,
        Burst(600, 80, colour, 300, 40) + name + ornament.At(70, 40, 0.56) + ornament.At(530, 40, 0.56));
}

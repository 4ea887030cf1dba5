/*
 * Draws whole posters of 600 by 800 and cuts them into portrait cards. Piece redraws the full
 * poster for each card and moves it so that the wanted quarter lies on the card. Stars and mascots
 * are looked up in the edition, so the named teams and slots must exist there.
 */
namespace Tournament.Pictures;

/// <summary>The four posters, each the size of two by two stickers.</summary>
internal sealed class PosterArt(Edition edition)
{
    private const int Width = 600;
    private const int Height = 800;

    public Picture Piece(PosterPiece piece)
    {
        var poster = piece.Poster switch { 0 => Stars(), 1 => Mascots(), 2 => Cup(), _ => Terrace() };
        // Column 1, row 1 moves the poster by -300 and -400, which brings its lower right quarter
        // to the card's origin.
        return Card.Portrait.Of(poster.At(-piece.Column * Width / 2, -piece.Row * Height / 2));
    }

    /// <summary>Three players side by side, the middle one in front, around the origin.</summary>
    public string Trio(string left, string middle, string right) =>
        Star(left).At(-170, 30, 0.86) + Star(right).At(170, 30, 0.86) + Star(middle);

    /// <summary>
    /// The cast fails if this slot holds anything but a player.
    /// </summary>
    private string Star(string team) => Bust.Of((Player)edition.StickerAt(team, AlbumPlan.StarShirt).Subject);

    private string Stars() =>
        Scenery.Of(new Stadium("crown", "dusk")).At(-120, 60, 2.1) + Box(0, 0, Width, 62, "#22124A")
            + Box(0, 680, Width, 120, "#006664")
        + Confetti("stars", Width, 300, 30, 1.4) + Logo().At(300, 90, 1.35, -4) + Trio("JPN", "BRA", "SEN").At(300, 560, 1.1);

    private string Mascots()
    {
        string Mascot(int slot) => Bust.Of((Mascot)edition.StickerAt("KTQ", slot).Subject);

        return Burst(Width, Height, Teal, 300, 330) + Disc(300, 400, 270, Gold) + Confetti("mascots", Width, Height, 90, 1.8)
            + Mascot(4).At(300, 300, 1.25) + Box(130, 620, 340, 180, Pink) + Mascot(3).At(140, 560, 1.05, -5)
            + Mascot(5).At(460, 560, 1.05, 5)
            + Ball().At(300, 740, 1.5, 20) + Logo().At(300, 84, 1.1, -4);
    }

    /// <summary>
    /// Each flag is first lifted 262 above the centre and then turned about it in steps of 15
    /// degrees. Taking every second team, 48 teams give 24 flags, which close the circle exactly.
    /// </summary>
    private string Cup() =>
        Burst(Width, Height, Purple, 300, 370) + Glow(300, 370, 320) + Confetti("cup", Width, 660, 60, 1.5)
        + Repeat(edition.Teams.Count / 2, index => Flag(edition.Teams[index * 2]).At(0, -262, 0.84).At(300, 370, 1, index * 15))
        + Use("prize-cup").At(300, 380, 1.65) + Sparkle(210, 220, 1.6) + Sparkle(410, 440, 1.2)
        + Logo().At(300, 728, 1.1, -4);

    private string Terrace()
    {
        // Steps of five through the teams mix neighbours in the list: the nine seats take teams 0,
        // 5, 10 and so on up to 40, wrapping round in a shorter list. Rows are drawn from the
        // back, larger each time, so nearer fans overlap those behind.
        string Row(int first, int count, double y, double scale) => Repeat(count, index =>
            Bust.Of(new Fan(edition.Teams[(first + index) * 5 % edition.Teams.Count], ""))
                .At(Width * (index + 0.5) / count, y, scale));

        return Burst(Width, Height, Berry, 300, 400) + Confetti("terrace", Width, 300, 40, 1.6) + Box(0, 400, Width, 400, Ink)
            + Row(0, 4, 256, 0.7) + Row(4, 3, 412, 0.92) + Row(7, 2, 600, 1.14) + Logo().At(300, 80, 1.1, -4);
    }
}

/*
 * Chooses the drawing for a sticker by the type of its subject and wraps it in the right card.
 * Draw gives the sticker alone, which has no ground of its own unless it is foil; Mounted adds
 * that ground and a shadow. The edition supplies stickers, backgrounds and the team order.
 */
namespace Tournament.Pictures;

/// <summary>Draws a sticker's picture, upright.</summary>
internal sealed class StickerArt(Edition edition)
{
    public Picture Draw(Sticker sticker)
    {
        // A poster piece fills its card to the edge, so it leaves before the window clip and the
        // foil are applied.
        if (sticker.Subject is PosterPiece piece)
            return new PosterArt(edition).Piece(piece);
        var card = sticker.IsLandscape ? Card.Landscape : Card.Portrait;
        return card.Of((sticker.Foil is null ? "" : Grounds.Holographic(card)) + card.InWindow(Print(sticker, card)));
    }

    /// <summary>A portrait sticker as the game shows it, on its background and around the origin.</summary>
    public string Mounted(string groupUid, int index, bool isGolden = false)
    {
        var sticker = edition.StickerAt(groupUid, index);
        // Foil is tested first: Draw already paints a holographic card for such a sticker, so it
        // gets blank paper even when isGolden is set.
        var ground = sticker.Foil is not null ? Grounds.Blank() : isGolden ? Grounds.Golden()
            : Grounds.Plain(edition.Background(sticker.Background));
        // The shift by half of 300 by 400 centres a portrait card; a landscape one would end up
        // off centre.
        return (Card.Portrait.Paper(Ink).At(4, 10).Faded(0.3) + ground.Markup + Draw(sticker).Markup).At(-150, -200);
    }

    /// <summary>
    /// A new kind of subject needs its own arm here, or drawing it throws. For a crest, the team's
    /// place in the edition decides the shape of the shield, so reordering the teams changes their
    /// crests.
    /// </summary>
    private string Print(Sticker sticker, Card card) => sticker.Subject switch
    {
        Player player => PlayerArt.Print(player),
        Crest crest => OnFoil(CrestArt.Draw(crest.Team, edition.Teams.ToList().IndexOf(crest.Team)))
            + card.NameBar(crest.Team.OwnName),
        Fan fan => Confetti(fan.Team.Uid, 300, 260, 26, 1.2) + Bust.Of(fan).At(150, 156, 0.94)
            + card.NameBar(fan.Cheer, fan.Team.Uid)
            + (Disc(0, 0, 58, White) + Use("orange-slice") + Use("leaf").At(18, -40)).At(44, 46, 0.4) + card.Flag(fan.Team),
        Mascot mascot => PlayerArt.OnCard(Bust.Of(mascot)) + card.NameBar(sticker.Label) + Card.NumberTab(mascot.Number),
        Showpiece showpiece => OnFoil(Showcase(showpiece.Art)) + card.NameBar(sticker.Label),
        Stadium stadium => Scenery.Of(stadium) + card.NameBar(sticker.Label),
        TourStop stop => Scenery.Of(stop) + card.NameBar(sticker.Label),
        Lineup lineup => PlayerArt.Lineup(lineup.Team) + card.NameBar(sticker.Label) + card.Flag(lineup.Team),
        _ => throw new InvalidDataException($"Nothing draws {sticker.Subject}."),
    };

    private static string OnFoil(string art) =>
        art.At(150, 164, 1.08) + Use("foil-shine").Faded(0.6) + Sparkle(256, 50, 1.2) + Sparkle(40, 284, 0.9);

    /// <summary>
    /// The badge brings its own shield and goes without the halo. Any name other than badge and
    /// ball must have a matching prize piece.
    /// </summary>
    private static string Showcase(string art)
    {
        var halo = Disc(0, 0, 116, GoldFoil) + Disc(0, 0, 110, Purple) + Rays(0, 0, 110, Violet);
        return art switch
        {
            "badge" => CrestArt.TournamentBadge(),
            "ball" => halo + Glow(0, 0, 130) + Disc(0, 0, 85, Orange) + Ball(Berry).At(0, 0, 1.6, 14) + Sparkle(-48, -58, 1.1),
            _ => halo + Use($"prize-{art}").At(0, 4, 1),
        };
    }
}

using Tournament.Catalogue;
using Tournament.Drawing;
using static Tournament.Drawing.Palette;
using static Tournament.Drawing.Shapes;

namespace Tournament.Pictures;

internal static class StickerArt
{
    public static Picture Draw(Sticker sticker)
    {
        var card = sticker.IsLandscape ? Card.Landscape : Card.Portrait;
        var ground = sticker.Foil is null ? "" : card.Paper(White) + card.InWindow(card.Paper("url(#foil-holo)"));
        var print = sticker.Subject is Player player
            ? Bust.Draw(Looks.Of(player.Team, player.Number), player.Team.Kit).At(150, 145, 0.98)
                + card.NameBar(player.Name.Family, player.Position.Abbreviation) + Card.NumberTab(player.Number) + card.Flag(player.Team.Uid)
            : Use("ball").At(card.Width / 2, card.Height / 2 - 30, 0.8) + card.NameBar(sticker.Label);
        return card.Of(ground + card.InWindow(print));
    }
}

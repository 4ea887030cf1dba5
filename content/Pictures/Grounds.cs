namespace Tournament.Pictures;

/// <summary>The cards that lie under a sticker's picture: a border and the field inside it.</summary>
internal static class Grounds
{
    public static Picture Blank() => Card.Portrait.Of(Card.Portrait.Paper(White));

    public static Picture Plain(Background background) =>
        Card.Portrait.Of(Card.Portrait.Paper(White) + Card.Portrait.InWindow(Field(background)));

    public static Picture Golden() => Card.Portrait.Of(
        Card.Portrait.Paper(GoldFoil)
        + Box(10, 10, 280, 380, "#A86400", 12)
        + Card.Portrait.InWindow(
            Box(0, 0, 300, 400, "url(#golden-field)") + Use("field-rays", "#FFF0B5").Faded(0.34)
            + Disc(150, 150, 104, "#FFEFAE") + Ring(150, 150, 114, "#FFF6CF", 3) + Use("foil-shine"))
        + Sparkle(42, 130, 1) + Sparkle(256, 196, 1.2) + Sparkle(262, 100, 0.55) + Sparkle(52, 226, 0.55));

    public static string Field(Background background) =>
        Box(0, 0, 300, 400, background.Colour)
        + Use($"field-{background.Pattern}", background.PatternColour, background.PatternColour)
        + Disc(150, 150, 104, Mix(background.PatternColour, White, 0.3));

    /// <summary>The whole card of a shiny sticker, which has no background under it.</summary>
    public static string Holographic(Card card) =>
        card.Paper(White) + card.InWindow(card.Paper("url(#foil-holo)") + Use("foil-lattice", White).Faded(0.34));
}

namespace Tournament.Catalogue;

/// <param name="OwnName">What the country calls itself, in Latin letters: printed art is not translated.</param>
/// <param name="Skins">Indices of the skin tones that its players are drawn from; a repeat makes one likelier.</param>
internal sealed record Team(
    string Uid, string Name, string OwnName, double Latitude, double Longitude, string Culture,
    int[] Skins, string Background, string Emblem, string Primary, string Accent, Kit Kit);

internal sealed record Kit(string Shirt, string Pattern, string PatternColour, string Collar, string Trim);

internal sealed record Background(string Id, string Colour, string PatternColour, string Pattern);

/*
 * Lists the kinds of thing that a sticker can show, each a record with just the data that
 * describes it. Other code tells them apart by type: Sticker.IsLandscape and Statistics.Of both
 * do, and a new kind counts as upright and without statistics until it is added there.
 */
namespace Tournament.Catalogue;

/// <summary>What a sticker shows.</summary>
internal abstract record Subject;

internal sealed record Crest(Team Team) : Subject;

internal sealed record Player(Team Team, PersonName Name, int Number, Position Position, bool IsLegend = false) : Subject;

internal sealed record Fan(Team Team, string Cheer) : Subject;

/// <summary>The tournament's badge, its ball or one of its prizes.</summary>
internal sealed record Showpiece(string Art) : Subject;

internal sealed record Mascot(string Animal, Kit Kit, int Number) : Subject;

internal sealed record Stadium(string Building, string Setting) : Subject;

internal sealed record Lineup(Team Team) : Subject;

internal sealed record TourStop(string Setting) : Subject;

internal sealed record PosterPiece(int Poster, int Column, int Row) : Subject;

internal sealed record Position(string Uid, string Abbreviation)
{
    public static readonly Position Keeper = new("goal", "GK");
    public static readonly Position Defender = new("def", "DF");
    public static readonly Position Midfielder = new("mid", "MF");
    public static readonly Position Forward = new("att", "FW");

    /// <summary>
    /// The first match wins, so 1 is a keeper although it is also below 5; 2 to 5 defend, 6 to 8
    /// play midfield, and 9 upwards attack.
    /// </summary>
    public static Position OfShirt(int number) =>
        number switch { 1 => Keeper, <= 5 => Defender, <= 8 => Midfielder, _ => Forward };
}

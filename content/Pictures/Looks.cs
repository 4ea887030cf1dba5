/*
 * Carries the choices made by Casting to Bust, which turns the words into piece ids such as
 * face-oval and the numbers into transforms. Both records are immutable, so a variant is made with
 * a with-expression and the first face stays as it was.
 */
namespace Tournament.Pictures;

/// <summary>
/// Tones compare by their colours, which Casting relies on when it looks up a skin or tests for
/// blond hair.
/// </summary>
internal sealed record Tone(string Base, string Shade)
{
    /// <summary>
    /// Teams refer to skins by position, and Casting compares these positions with fixed limits, so
    /// the order matters.
    /// </summary>
    public static readonly Tone[] Skins =
    [
        new("#F8CDAE", "#DD9779"), new("#EFB98D", "#CE8660"), new("#DFA470", "#BA764B"),
        new("#BF8152", "#965735"), new("#985F3C", "#6F3C26"), new("#7A4B32", "#52291C"),
    ];

    public static readonly Tone Black = new("#1E1422", "#463652");
    public static readonly Tone Dark = new("#38211B", "#63402F");
    public static readonly Tone Brown = new("#693B20", "#9A6236");
    public static readonly Tone Fair = new("#9C6B34", "#CFA05C");
    public static readonly Tone Blond = new("#D49A3A", "#F6D27C");
    public static readonly Tone Ginger = new("#B24A1C", "#E37E3C");
    public static readonly Tone Grey = new("#6B6774", "#ABA7B4");
    public static readonly Tone Silver = new("#B4B0BE", "#E9E6F0");
}

/// <summary>The pieces and proportions that make one face.</summary>
internal sealed record Looks
{
    public required Tone Skin { get; init; }
    public required Tone HairColour { get; init; }

    /// <summary>The colour of brows and beard, which stays when the hair is dyed.</summary>
    public required Tone Whiskers { get; init; }

    public required string Iris { get; init; }
    public required string Face { get; init; }
    public required string Hair { get; init; }
    public required string Eyes { get; init; }
    public required string Brows { get; init; }
    public required string Nose { get; init; }
    public required string Mouth { get; init; }
    public string? Beard { get; init; }
    public string? Mark { get; init; }

    /// <summary>Markup worn over the face and hair.</summary>
    public string Headwear { get; init; } = "";

    /// <summary>
    /// Degrees; Bust also uses it to slide the features sideways.
    /// </summary>
    public double Tilt { get; init; }
    /// <summary>
    /// A factor with 1 as the drawn width. It is not required and starts at 0, which would flatten
    /// the head, so whoever builds a Looks must set it, like EyeSize and MouthWidth.
    /// </summary>
    public double Width { get; init; }
    public double EyeSize { get; init; }
    public double EyeHeight { get; init; }
    public double MouthWidth { get; init; }
}

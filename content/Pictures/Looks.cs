using Tournament.Catalogue;

namespace Tournament.Pictures;

internal sealed record Tone(string Base, string Shade);

/// <summary>The pieces and proportions that make one face.</summary>
internal sealed record Looks(
    Tone Skin, Tone HairColour, string Iris, string Face, string Hair, string? Beard, string Eyes, string Brows, string Nose,
    string Mouth, double Tilt, double Width, double EyeSize, double EyeHeight, double MouthWidth)
{
    private static readonly Tone[] Skins =
    [
        new("#F8CDAE", "#DD9779"), new("#EFB98D", "#CE8660"), new("#DFA470", "#BA764B"),
        new("#BF8152", "#965735"), new("#985F3C", "#6F3C26"), new("#7A4B32", "#52291C"),
    ];

    private static readonly Tone Black = new("#1E1422", "#463652");
    private static readonly Tone Brown = new("#693B20", "#9A6236");
    private static readonly Tone Blond = new("#D49A3A", "#F6D27C");

    public static Looks Of(Team team, int number)
    {
        var dice = new Dice($"looks {team.Uid} {number}");
        var skin = dice.Pick(team.Skins);
        return new Looks(
            Skins[skin], skin == 0 ? dice.Pick(Brown, Blond) : Black, "#4A2614", dice.Pick("oval", "square", "long", "round", "angular"),
            skin >= 4 ? dice.Pick("buzz", "afro", "curls", "locs", "cornrows") : dice.Pick("quiff", "side-part", "fringe", "long", "top-knot"),
            dice.Pick(null, null, "stubble", "full", "goatee"), dice.Pick("open", "calm", "smiling"),
            dice.Pick("straight", "arched", "heavy", "soft"), dice.Pick("straight", "broad", "long", "short"),
            dice.Pick("smile", "grin", "smirk", "laugh"),
            dice.Real(-3, 3), dice.Real(0.98, 1.07), dice.Real(0.96, 1.06), dice.Real(-3, 2), dice.Real(0.93, 1.05));
    }
}

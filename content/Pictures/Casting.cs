/*
 * Turns a team and a number into a Looks without storing anything: the random choices are seeded
 * with text, so the same person gets the same face on each call. Person makes the basic face, and
 * the public methods adjust a copy of it for squad players, legends, earlier years and fans.
 * Adding, removing or reordering a dice draw shifts the draws after it and so changes existing
 * faces.
 */
using static Tournament.Pictures.Tone;

namespace Tournament.Pictures;

/// <summary>Gives each person a face that suits the team.</summary>
internal static class Casting
{
    /// <summary>
    /// An index into Tone.Skins: 4 and 5 select the coiled hair list and their own nose choices, so
    /// this must move if Skins is reordered.
    /// </summary>
    private const int FirstDarkSkin = 4;

    private static readonly string[] StraightHair =
        ["quiff", "side-part", "fringe", "long", "top-knot", "crop", "slick", "curtains", "waves", "buzz", "mohawk"];

    private static readonly string[] MixedHair =
        ["quiff", "side-part", "curls", "long", "top-knot", "crop", "slick", "waves", "buzz", "shaved", "mohawk", "fringe"];

    /// <summary>
    /// The buzz cut is listed twice, which doubles its share of the deal.
    /// </summary>
    private static readonly string[] CoiledHair =
        ["buzz", "afro", "curls", "locs", "cornrows", "flat", "twists", "shaved", "crop", "buzz", "top-knot"];

    public static Looks Of(Player player)
    {
        var looks = Person(player.Team, player.Number, player.IsLegend ? "legend" : "squad");
        if (!player.IsLegend)
            return player.Number == AlbumPlan.StarShirt ? looks with { Mouth = "grin" } : looks;
        var grey = player.Number % 2 == 0 ? Grey : Silver;
        // On a legend these two styles give way to slick hair; the other styles stay as dealt.
        var hair = looks.Hair is "mohawk" or "top-knot" ? "slick" : looks.Hair;
        return looks with { HairColour = grey, Whiskers = grey, Mark = "lines", Hair = hair };
    }

    /// <summary>The same face in another year, with that year's haircut.</summary>
    public static Looks InYear(Player player, int year)
    {
        // Starts from Person and not from Of, so a legend keeps the natural hair colour here
        // instead of the grey of today's sticker.
        var looks = Person(player.Team, player.Number, player.IsLegend ? "legend" : "squad");
        var dice = new Dice($"fashion {player.Name}");
        // The seed leaves out the year, so the shuffled order is fixed for the player and the year
        // only moves along it. With ten styles, 2018 takes entry 504 % 10 = 4 and 2022 takes entry
        // 5. Looking up the skin works because Person takes it from Skins.
        var styles = dice.Shuffled(HairFor(Array.IndexOf(Skins, looks.Skin), player.Team).Except(["shaved", looks.Hair]));
        return looks with
        {
            Hair = styles[year / 4 % styles.Length],
            Beard = player.IsLegend ? dice.Pick(null, "moustache") : year < 2020 ? null : "stubble",
            Tilt = year % 8 < 4 ? 3 : -3,
        };
    }

    public static Looks Of(Fan fan)
    {
        var (team, dice) = (fan.Team, new Dice($"fan {fan.Team.Uid}"));
        // The number is fixed at 0 and the dice are seeded by team, so fans of the same team look
        // alike.
        var looks = Person(team, 0, "fans") with { Mouth = dice.Pick("laugh", "grin", "laugh"), Tilt = dice.Pick(-5, -3, 3, 5) };
        var isCoiled = Array.IndexOf(Skins, looks.Skin) >= FirstDarkSkin;
        if (dice.Chance(0.5))
        {
            looks = looks with
            {
                Hair = isCoiled ? dice.Pick("locs", "afro", "bob") : dice.Pick("bob", "pigtails"),
                Face = dice.Pick("oval", "round"),
                Brows = "soft",
                Nose = "short",
                Eyes = "open",
                Beard = null,
                Mark = "lashes",
                Width = 0.97,
                EyeSize = 1.08,
            };
        }
        // Afro and locs get a band without a throw. The other styles, apart from bob and pigtails,
        // are cut to a buzz below, so a full hat sits on one of just three styles.
        var hat = looks.Hair is "afro" or "locs" ? "band" : dice.Pick("beanie", "bucket", "jester", "cap", "top");
        var (main, second) = (team.Primary, team.Accent);
        return looks with
        {
            HairColour = looks.Whiskers,
            Hair = looks.Hair is "bob" or "pigtails" or "afro" or "locs" ? looks.Hair : "buzz",
            Headwear = Use("face-paint", main, second)
                + (dice.Chance(0.25) ? Use("glasses", shade: Ink) : "")
                + Use($"hat-{hat}", main, second),
        };
    }

    private static Looks Person(Team team, int number, string cast)
    {
        // The cast is part of the seed, so a legend and a squad player with the same number get
        // different throws. The number must not be negative, because Deal uses it to index the
        // cards. With five face shapes, shirts 1 to 5 get five different ones and shirt 6 repeats
        // that of shirt 1.
        var dice = new Dice($"looks {cast} {team.Uid} {number}");

        // Dealing from a deck that the whole team shares spreads the choices more evenly than a throw for each player.
        T Deal<T>(string deck, params T[] cards) => new Dice($"{deck} {cast} {team.Uid}").Shuffled(cards)[number % cards.Length];

        var skin = Deal("skin", team.Skins);
        var isEastAsian = IsEastAsian(team);
        var natural = isEastAsian ? dice.Pick(Black, Black, Dark) : skin switch
        {
            0 => dice.Pick(Blond, Blond, Fair, Brown, Brown, Ginger, Dark),
            1 => dice.Pick(Brown, Dark, Dark, Black),
            2 => dice.Pick(Black, Black, Dark),
            _ => Black,
        };
        var hair = Deal("hair", HairFor(skin, team));
        // The chance applies to these three styles alone, and other styles make no throw at all.
        // Dyeing changes the hair and leaves the whiskers natural.
        var isDyed = hair is "buzz" or "mohawk" or "quiff" && dice.Chance(0.22);
        var beardChance = isEastAsian ? 0.15 : team.Culture is "arabic" or "maghreb" or "persian" or "turkish" ? 0.75 : 0.48;
        return new Looks
        {
            Skin = Skins[skin],
            HairColour = isDyed ? Blond : natural,
            Whiskers = natural == Blond ? Fair : natural,
            Iris = skin == 0 && !isEastAsian ? dice.Pick("#3A7FB5", "#3F8A5A", "#6B6A2E", "#5A3018")
                : dice.Pick("#4A2614", "#5A3018"),
            Face = Deal("face", "oval", "square", "long", "round", "angular"),
            Hair = hair,
            Beard = dice.Chance(beardChance)
                ? dice.Pick("stubble", "stubble", "full", "full", "goatee", "moustache", "chinstrap")
                : null,
            Eyes = isEastAsian ? dice.Pick("narrow", "calm", "smiling") : dice.Pick("open", "open", "calm", "smiling"),
            Brows = dice.Pick("straight", "arched", "heavy", "soft", "arched", "soft"),
            Nose = skin >= FirstDarkSkin ? dice.Pick("broad", "broad", "short") : dice.Pick("straight", "long", "short"),
            Mouth = Deal("mouth", "smile", "grin", skin >= 3 ? "full" : "smirk", "laugh", "grin", "smirk", "smile"),
            Mark = natural == Ginger ? "freckles" : dice.Pick(null, null, null, null, "mole", "dimples", "lines"),
            Tilt = dice.Real(1, 3.5) * dice.Pick(-1, 1),
            Width = dice.Real(0.97, 1.08),
            EyeSize = dice.Real(0.97, 1.08),
            EyeHeight = dice.Real(-3, 2),
            MouthWidth = dice.Real(0.92, 1.06),
        };
    }

    private static bool IsEastAsian(Team team) => team.Culture is "japanese" or "korean" or "uzbek";

    /// <summary>
    /// Skin is tested before culture, so an index of 4 or more gives coiled hair for any team.
    /// </summary>
    private static string[] HairFor(int skin, Team team) =>
        skin >= FirstDarkSkin ? CoiledHair : skin == 0 || IsEastAsian(team) ? StraightHair : MixedHair;
}

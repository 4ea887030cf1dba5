/*
 * Builds the whole album as a list of groups, each holding its stickers in order. Groups puts the
 * list together: fixed groups come from literals, while squads, legends, late call-ups and
 * supporters are worked out from the teams array, with names asked of the shared NameMaker. The
 * order of that array matters beyond the squads' own order, because pools, golden crests and late
 * call-ups are all found by counting positions in blocks of four. Footballer is the common path
 * for squad players, legends and late call-ups.
 */
namespace Tournament.Catalogue;

/// <summary>Which sticker goes where. The order of the groups fixes the album slot numbers that the server stores.</summary>
internal sealed class AlbumPlan(Team[] teams, NameMaker names)
{
    public const int StarShirt = 10;
    /// <summary>
    /// Divides the teams array into consecutive blocks; Squad and LateCallUp must count by the same
    /// size to agree on who is in a pool.
    /// </summary>
    private const int TeamsInPool = 4;
    private static readonly string[] TeamsWithVideo = ["MEX", "BRA", "USA", "GER", "JPN", "FRA", "SEN", "ARG"];

    /// <summary>
    /// The list is filled when this is called, and a second call makes new stickers and asks for
    /// the names again.
    /// </summary>
    public IEnumerable<Group> Groups() =>
    [
        Opening(),
        .. teams.Select(Squad),
        Legends("LNAOU", "Legends: North America and Oceania", "#1B4FB0", ["USA", "CAN", "AUS", "NZE", "HAI", "CUW"],
            new Sticker("Larkmere Field", new Stadium("classic", "alpine"))),
        Legends("LLATAM", "Legends: Latin America", "#087A48", ["BRA", "ARG", "URU", "MEX", "COL", "PAR"],
            new Sticker("La Caldera", new Stadium("classic", "dusk"))),
        Legends("LEURO", "Legends: Europe", "#6425B5", ["NED", "GER", "FRA", "ESP", "ENG", "POR"],
            new Sticker("Kronwald Park", new Stadium("arch", "meadow"))),
        Legends("LROW", "Legends: Africa and Asia", "#B3401A", ["GHA", "JPN", "SEN", "KOR", "MAR", "EGY"],
            new Sticker("Stade Zahira", new Stadium("crown", "desert"))),
        new("Poster", "Posters", "#C2185B", "#FFC93C", [.. Enumerable.Range(0, 16).Select(PosterSticker)]),
        new("Update", "Late call-ups", "#0B6E8A", "#5FE0C8", [.. Enumerable.Range(0, 12).Select(LateCallUp)]),
        new("QXB", "Ambro fans", "#C24E00", "#FFC93C", [.. teams.Select(Supporter)]),
        new("ZUV", "Extras", "#65567A", "#F0E2C8", []),
        Trophies(),
    ];

    private static Group Opening() => new("KTQ", "KTQ 26", "#4A148C", "#FFC93C",
    [
        new("KTQ 26", new Showpiece("badge")) { Foil = "content-2" },
        new("Volara", new Showpiece("ball")) { Foil = "content-3" },
        new("Aurora", new Showpiece("cup")) { Foil = "content-4" },
        new("Zuri", new Mascot("fox", new("#6425B5", "sash", "#FFC93C", "v", "#FFFFFF"), 9)) { Background = "lagoon" },
        new("Bombo", new Mascot("bear", new("#E91E63", "diamonds", "#C2185B", "crew", "#FFFFFF"), 1)) { Background = "amber" },
        new("Pipa", new Mascot("frog", new("#FFC93C", "hoops", "#FF9103", "polo", "#FFFFFF"), 7)) { Background = "violet" },
        new("Arena Solvara", new Stadium("crown", "dusk")) { Foil = "content-1" },
        new("Estadio Miravela", new Stadium("sails", "harbour")),
        new("Nordlys Dome", new Stadium("dome", "aurora")),
        new("Lumen Bowl", new Stadium("arch", "city")),
    ])
    { HasGoldenTwin = true };

    /// <summary>
    /// The index is the team's position in the array: index 5 gives 5 / 4 = 1, so pool B. The crest
    /// gets its golden rule only at the first position of a pool (0, 4, 8 and so on).
    /// </summary>
    private Group Squad(Team team, int index)
    {
        var crest = new Sticker(team.Name, new Crest(team))
        {
            Foil = "team_logo",
            GoldenRule = index % TeamsInPool == 0 ? "_crest" : null,
        };
        // This query is lazy and runs once, when the group's list is filled; going through it
        // again would ask for eleven more names.
        var players = Enumerable.Range(1, 11).Select(number =>
        {
            var sticker = Footballer(team, number, Position.OfShirt(number));
            return number == StarShirt && TeamsWithVideo.Contains(team.Uid)
                ? sticker with { HasVideo = true, GoldenRule = "_star", Editions = [2014, 2018, 2022] }
                : sticker;
        });
        return new Group(team.Uid, team.Name, team.Primary, team.Accent, [crest, .. players])
        {
            HasGoldenTwin = true,
            Pool = (char)('A' + index / TeamsInPool),
        };
    }

    /// <summary>
    /// The name is asked for once, so that the sticker's title and the player drawn on it agree.
    /// </summary>
    private Sticker Footballer(Team team, int number, Position position, bool isLegend = false)
    {
        var name = names.Next(team);
        return new Sticker(name.ToString(), new Player(team, name, number, position, isLegend)) { Background = team.Background };
    }

    /// <summary>
    /// The order of homes counts: each is paired with the shirt at the same place, and the first
    /// also gives the line-up. Zip stops at the shorter list, so a seventh home would get no
    /// legend. A home that no team has as its Uid throws.
    /// </summary>
    private Group Legends(string uid, string label, string colour, string[] homes, Sticker ground)
    {
        int[] shirts = [10, 9, 1, 4, 7, 11];
        var sides = homes.Select(home => teams.First(team => team.Uid == home)).ToArray();
        var legends = sides.Zip(shirts, (team, shirt) =>
            Footballer(team, shirt, Position.OfShirt(shirt), isLegend: true) with { Foil = "content-2", Editions = [1998] });
        var lineup = new Sticker($"{sides[0].OwnName} ’98", new Lineup(sides[0]));
        return new Group(uid, label, colour, "#FFC93C", [.. legends, ground, lineup]);
    }

    /// <summary>
    /// Index 6 gives "Poster B3" and PosterPiece(1, 0, 1): the letter changes every four pieces,
    /// and the last two arguments run through the four pairs of 0 and 1.
    /// </summary>
    private static Sticker PosterSticker(int index) =>
        new($"Poster {(char)('A' + index / 4)}{index % 4 + 1}", new PosterPiece(index / 4, index % 2, index / 2 % 2));

    /// <summary>
    /// Takes one team from each pool, moving along by one place each time: pool 2 gives team 8 + 3
    /// = 11, in shirt 14, with the position of shirt 3. Pool 11 reaches index 44, so fewer than 45
    /// teams would throw. The position wraps round after 11, as shirts here run from 12 to 23.
    /// </summary>
    private Sticker LateCallUp(int pool) =>
        Footballer(teams[pool * TeamsInPool + (pool + 1) % TeamsInPool], 12 + pool, Position.OfShirt(pool % 11 + 1));

    private Sticker Supporter(Team team) =>
        new($"{names.CheerFor(team)} {team.Uid}", new Fan(team, names.CheerFor(team))) { Background = team.Background };

    private static Group Trophies() => new("Trophy", "Trophy tour", "#24143A", "#FFC93C",
    [
        new("Copa Aurora", new Showpiece("cup")) { Foil = "content-3" },
        new("Fulgor", new Showpiece("boot")) { Foil = "content-4" },
        new("Bastion", new Showpiece("glove")) { Foil = "content-4" },
        new("Stella", new Showpiece("medal")) { Foil = "content-4" },
        new("Miravela", new TourStop("harbour")),
        new("Zahira", new TourStop("desert")),
        new("Montalba", new TourStop("alpine")),
        new("Solvara", new TourStop("city")) { Foil = "content-1" },
    ]);
}

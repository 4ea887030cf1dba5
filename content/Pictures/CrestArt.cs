/*
 * Draws team crests and the tournament badge as layers inside a shield, and single emblems as
 * pictures of their own. Draw and TournamentBadge each prepare a field larger than the shield and
 * let Shield cut it to shape, then lay emblem, ribbon or ball on top, unclipped.
 */
namespace Tournament.Pictures;

internal static class CrestArt
{
    private static readonly string[] Shields = ["heater", "round", "gem", "banner", "arch", "scroll"];

    // Yellow and brown emblems would be lost on the usual golden disc.
    private static readonly string[] OnSkyBlue =
    [
        "giraffe", "temple", "pineapple", "camel", "sunflower", "bear", "gazelle", "harp", "edelweiss",
        "castle", "dhow", "canyon", "baobab", "pyramids", "fox", "lantern", "dome", "bridge",
    ];

    public static Picture Emblem(Team team) => new(200, 200, Use($"emblem-{team.Emblem}").Outlined(Paper, 3).At(100, 100));

    /// <summary>About 220 wide and 260 high, around the origin.</summary>
    public static string Draw(Team team, int place)
    {
        var field = Box(-120, -130, 240, 270, team.Primary) + Rays(0, -10, 180, Mix(team.Primary, White, 0.15))
            + Shape("M-120,72 Q-66,50 -33,68 T33,68 T120,64 V140 H-120Z", team.Accent)
            + Disc(0, -12, 72, OnSkyBlue.Contains(team.Emblem) ? "#9FDCF7" : "#FFDA6A");
        // Each round of six places shifts the shapes by one, so teams six apart differ: place 0
        // gets shape 0, place 6 gets 7 % 6 = 1 and place 12 gets 2. A negative place would fall
        // outside the array.
        return Shield(Shields[(place + place / Shields.Length) % Shields.Length], field)
            + Use($"emblem-{team.Emblem}").Outlined(Paper, 2.5).At(0, -12, 0.88)
            + Ribbon(team.Uid);
    }

    public static string TournamentBadge() =>
        Shield("heater", Box(-120, -130, 240, 270, Purple) + Rays(0, 20, 180, Violet) + Disc(0, 26, 58, Pink))
        + Use("laurel", Gold).At(0, 30, 0.66) + Ball().At(0, 26, 0.92, 14) + Logo().At(0, -60, 0.54, -4);

    /// <summary>
    /// A faint shadow lies lowest, then the gold shield, whose rim shows around the smaller ink
    /// one. A new shape needs both a shield and a shield-clip piece.
    /// </summary>
    private static string Shield(string shape, string field) =>
        Use($"shield-{shape}", Ink).At(0, 6, 1.01).Faded(0.25)
        + Use($"shield-{shape}", GoldFoil).Outlined("#8A5200", 2) + Use($"shield-{shape}", Ink).At(0, 0, 0.915)
        + field.ClippedBy($"shield-clip-{shape}");

    private static string Ribbon(string text) =>
        (Use("ribbon", Ink, Mix(Ink, Violet, 0.5)).Outlined(Gold, 2) + Words(text, 0, 13, 26, White, Anchor.Middle)
            + Use("star", Gold).At(-48, 1, 0.8) + Use("star", Gold).At(48, 1, 0.8)).At(0, 86, 0.92);
}

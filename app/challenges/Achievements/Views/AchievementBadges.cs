/*
 * Builds each achievement medal as SVG text and offers the results as sprites in one atlas, keyed
 * by uid. Atlas is made on first use; for each uid it registers a factory that hands the output of
 * Draw to VectorArt. Draw takes two independent readings of the uid: its beginning picks the
 * family, and so the colours and icon, while its last part gives the tier and pips through stepOf.
 * The helpers below it return or append SVG fragments, painted from back to front.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Text;
using Achievements.Models;
using Engine;

namespace Achievements.Views;

/// <summary>
/// The achievements' medals, drawn from a few parts: a metal rim for the tier, a disc in the colour of the family and its
/// icon, and one pip a step.
/// </summary>
public static class AchievementBadges
{
    /// <summary>
    /// Serves as atlas key, as family prefix and as the case in Draw that gets grey metal and a
    /// paler icon.
    /// </summary>
    public const string Placeholder = "placeholder";

    /// <summary>
    /// Only the horizontal centre of the 240 wide canvas; rim and disc are centred vertically on
    /// 108, which leaves room for the ribbons below.
    /// </summary>
    private const float Centre = 120;
    private const float IconSize = 84;

    /// <summary>
    /// Order matters, as Draw takes the first prefix that fits: "album_teams" has to stand before
    /// "album", which would otherwise claim its uids.
    /// </summary>
    private static readonly Family[] Families =
    [
        new("golden_album", "book-open-page-variant", "#FFD65C", "#C97A00"),
        new("album_teams", "shield-star", "#26C6DA", "#00707C"),
        new("album", "book-open-page-variant", "#F0407A", "#A3124C"),
        new("challenge", "trophy", "#8E4FE0", "#4A148C"),
        new("captains", "account-star", "#FFA43A", "#C45A00"),
        new("team_badges", "shield-half-full", "#1FA38F", "#00504E"),
        new("friends", "account-group", "#29B6C8", "#00707C"),
        new("swap", "swap-horizontal-bold", "#FF9A2E", "#D0500A"),
        new("winners", "medal", "#E0407A", "#8C0E42"),
        new("level_up", "arrow-up-bold-circle", "#7C4DFF", "#3A1A8C"),
        new("group_completed", "flag-checkered", "#2FA86E", "#0B5A3A"),
        new("ambro_products", "basket", "#FF8A3D", "#B0400E"),
        new("object_scanned_ambro_cans", "bottle-soda-classic", "#E8466A", "#8A1434"),
        new(AchievementUid.Default, "star", "#9A8CAD", "#5B4C6E"),
        new(Placeholder, "lock", "#CFC6D8", "#8B7C9C"),
    ];

    /// <summary>Bronze, silver, gold and platinum: base, shade and rim line.</summary>
    private static readonly string[][] Metals =
    [
        ["#F2A66B", "#A35A24", "#7A3E12"],
        ["#F4F6FA", "#9AA3B2", "#6B7485"],
        ["#FFE58A", "#D99A0C", "#9C6A00"],
        ["#E8FFFB", "#7FD8CC", "#3E8F86"],
    ];

    /// <summary>
    /// Holds the same three roles in the same order as a row of Metals, so Draw can use either.
    /// </summary>
    private static readonly string[] Grey = ["#E4DCD6", "#A89CB4", "#7A6D88"];

    /// <summary>Every known uid, the captains, "default" and the placeholder.</summary>
    public static SpriteAtlas Atlas => field ??= build();

    private static SpriteAtlas build()
    {
        var atlas = new SpriteAtlas();
        string[] captains = [AchievementUid.CaptainsA, AchievementUid.CaptainsB, AchievementUid.CaptainsC];
        foreach (var uid in AchievementUid.All.Concat(captains).Append(AchievementUid.Default).Append(Placeholder))
        {
            // Each pass of the loop has its own uid, so every factory draws the medal it was
            // registered for.
            atlas.Add(uid, () => new Sprite(VectorArt.FromText(Draw(uid), uid)));
        }

        return atlas;
    }

    /// <summary>The medal of a uid as an SVG drawing.</summary>
    public static string Draw(string uid)
    {
        // The match is case-sensitive. A uid that fits no prefix gets the default family, whose
        // entry must therefore stay in the list, or First throws.
        var family = Families.FirstOrDefault(family => uid.StartsWith(family.Prefix, StringComparison.Ordinal))
            ?? Families.First(family => family.Prefix == AchievementUid.Default);
        var (tier, pips) = stepOf(uid);
        // The two special uids carry no tier, so the gold that stepOf returns for them is passed
        // over.
        var metal = uid is AchievementUid.Default or Placeholder ? Grey : Metals[tier];
        var svg = new StringBuilder();
        svg.Append("<svg xmlns='http://www.w3.org/2000/svg' width='240' height='240' viewBox='0 0 240 240'><defs>")
            .Append(radial("metal", metal[0], metal[1]))
            .Append(radial("disc", family.Light, family.Dark))
            .Append("</defs>");
        // SVG paints later shapes over earlier ones, so the ribbons come first and the rim hides
        // their upper ends.
        ribbons(svg, family.Dark);
        svg.Append($"<polygon points='{scallops(22, 104, 95)}' fill='url(#metal)' stroke='{metal[2]}' stroke-width='3'/>")
            .Append($"<circle cx='{Centre}' cy='108' r='82' fill='{metal[2]}' opacity='0.55'/>")
            .Append($"<circle cx='{Centre}' cy='108' r='76' fill='url(#disc)'/>")
            .Append($"<path d='M{Centre - 62} 96 A 64 64 0 0 1 {Centre + 58} 74 A 80 60 0 0 0 {Centre - 62} 96 Z'")
            .Append(" fill='#FFFFFF' opacity='0.22'/>")
            .Append(icon(family.Icon, uid == Placeholder ? 0.75f : 1));
        for (var pip = 0; pip < pips; pip++)
        {
            // Spreads the row evenly about the centre: three pips stand at 105, 120 and 135. Above
            // six the spacing and radius shrink, so twelve pips span 104.5 units instead of 165.
            var x = Centre + (pip - (pips - 1) / 2f) * (pips > 6 ? 9.5f : 15);
            var radius = pips > 6 ? 3.6 : 5;
            // The invariant culture keeps a point as decimal sign; a comma from the user's culture
            // would make the number invalid in SVG.
            svg.Append(FormattableString.Invariant($"<circle cx='{x:0.#}' cy='160' r='{radius}' fill='{metal[0]}'"))
                .Append($" stroke='{metal[2]}' stroke-width='1.5'/>");
        }

        return svg.Append("</svg>").ToString();
    }

    // Letters count up from a; the cans by their number; a medal without a step is gold.
    private static (int Tier, int Pips) stepOf(string uid)
    {
        // Without an underscore LastIndexOf gives -1, so the slice starts at 0 and takes the whole
        // uid.
        var last = uid[(uid.LastIndexOf('_') + 1)..];
        // NumberStyles.None admits digits only, so signs and spaces do not count as a number; nor
        // does a value too large for int.
        if (int.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            // Four steps share a metal: 1 to 4 are bronze, 5 to 8 silver, and from 9 on gold. An
            // ending of 6 gives (6 - 1) / 4 = 1, silver with six pips. Platinum is reached only by
            // the letter d.
            return (Math.Min((number - 1) / 4, 2), number);
        }

        return last is [>= 'a' and <= 'd'] ? (last[0] - 'a', last[0] - 'a' + 1) : (2, 0);
    }

    /// <summary>
    /// The id is what the fills in Draw refer to as url(#metal) and url(#disc), so both sides must
    /// change together.
    /// </summary>
    private static string radial(string id, string light, string dark) =>
        $"<radialGradient id='{id}' cx='0.35' cy='0.3' r='0.8'><stop offset='0' stop-color='{light}'/>"
        + $"<stop offset='1' stop-color='{dark}'/></radialGradient>";

    /// <summary>
    /// The right ribbon mirrors the left about x = 120 (82 becomes 158), so a moved point needs its
    /// twin moved too. The translucent polygons darken the part next to the rim.
    /// </summary>
    private static void ribbons(StringBuilder svg, string colour)
    {
        svg.Append($"<polygon points='82,150 118,160 100,236 88,216 64,228' fill='{colour}'/>")
            .Append($"<polygon points='158,150 122,160 140,236 152,216 176,228' fill='{colour}'/>")
            .Append("<polygon points='82,150 118,160 112,186 76,176' fill='#000000' opacity='0.18'/>")
            .Append("<polygon points='158,150 122,160 128,186 164,176' fill='#000000' opacity='0.18'/>");
    }

    /// <summary>
    /// Walks once round the circle with two corners a point, alternating between the outer and
    /// inner radius. It starts at the top: for i = 0 and outer 104 the corner is 120,4.
    /// </summary>
    private static string scallops(int points, float outer, float inner) =>
        string.Join(' ', Enumerable.Range(0, points * 2).Select(i =>
        {
            var (angle, radius) = (MathF.PI * i / points, i % 2 == 0 ? outer : inner);
            var (x, y) = (Centre + radius * MathF.Sin(angle), 108 - radius * MathF.Cos(angle));
            return FormattableString.Invariant($"{x:0.##},{y:0.##}");
        }));

    private static string icon(string name, float opacity)
    {
        // Icon paths are taken to fill a 24 unit box, so 84 / 24 scales them by 3.5. The dark copy
        // is painted first and slightly offset, as a shadow under the white one.
        var scale = IconSize / 24;
        return FormattableString.Invariant(
            $"<g transform='translate({Centre - IconSize / 2} {100 - IconSize / 2}) scale({scale:0.###})' opacity='{opacity}'>")
            + $"<path d='{VectorArt.IconPath(name)}' fill='#000000' opacity='0.25' transform='translate(0.5 0.7)'/>"
            + $"<path d='{VectorArt.IconPath(name)}' fill='#FFFFFF'/></g>";
    }

    private sealed record Family(string Prefix, string Icon, string Light, string Dark);
}

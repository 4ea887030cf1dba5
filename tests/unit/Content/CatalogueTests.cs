/*
 * Checks the built catalogue against what the game takes for granted: group order, gapless slots,
 * team line-ups, links between golden and regular twins, shines, golden rules and the globe's
 * rotations. It reads the JSON through BuiltContent and runs no game code. SlotOrder is the
 * central fact, since a group's place in it, times 200, starts the slot numbers that the server
 * stores. Moving or inserting a group would shift the numbers of those after it.
 */
using System;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Text.Json.Nodes;
using static UnitTests.ContentTests.BuiltContent;

namespace UnitTests.ContentTests;

public class CatalogueTests
{
    /// <summary>
    /// Stands above SlotOrder because that is built from it when the class is initialised.
    /// </summary>
    private static readonly string[] Teams = (
        "MEX RSA KOR CZE CAN BIH QAT SUI BRA MAR HAI SCO USA PAR AUS TUR GER CUW CIV ECU NED JPN SWE TUN " +
        "BEL EGY IRN NZE ESP CPV KSA URU FRA SEN IRQ NOR ARG ALG AUT JOR POR COD UZB COL ENG CRO GHA PAN").Split(' ');

    /// <summary>
    /// KTQ is 0, the 48 teams are 1 to 48, Trophy is 57, and the golden groups run from 58 to 106.
    /// </summary>
    private static readonly string[] SlotOrder =
    [
        "KTQ", .. Teams, "LNAOU", "LLATAM", "LEURO", "LROW", "Poster", "Update", "QXB", "ZUV", "Trophy",
        "golden_KTQ", .. Teams.Select(team => "golden_" + team),
    ];

    [Fact]
    public void GroupsStandInTheOrderOfTheAlbumSlotNumbers() =>
        Assert.Equal(SlotOrder, Groups.Select(group => group.Text("uid")));

    [Fact]
    public void EveryStickerHasItsOwnIdAndSlot()
    {
        Assert.Distinct(Stickers.Select(sticker => sticker.Number("id")));
        Assert.All(Stickers, sticker => Assert.Equal("fix", sticker.Text("pos")));
        Assert.All(Stickers, sticker => Assert.Contains(sticker.Text("group_uid"), SlotOrder));
        Assert.All(SlotOrder.Select(StickersOf), group =>
        {
            // Stickers are compared in catalogue order, so they must be listed by slot, from 0 and
            // without gaps.
            Assert.Equal(Enumerable.Range(0, group.Length), group.Select(sticker => sticker.Number("pos_slot")));
            Assert.Equal(Enumerable.Range(0, group.Length), group.Select(sticker => sticker.Number("index_in_group")));
        });
        // An empty group passes the checks above, so the sizes are fixed here; ZUV is meant to
        // have no stickers.
        Assert.Equal([16, 48, 0], new[] { "Poster", "QXB", "ZUV" }.Select(group => StickersOf(group).Length));
    }

    [Fact]
    public void ATeamIsAShinyCrestAndElevenPlayersWithNamesOfTheirOwn()
    {
        // Throws on a repeated id. The crest needs an entry too, one without a position, or the
        // lookup below fails.
        var positions = Read("players.json").Items("stickers")
            .ToDictionary(entry => entry.Number("id"), entry => entry.Text("position"));
        Assert.All(Teams.Select(StickersOf), team =>
        {
            Assert.Equal("team_logo", team[0].Info().Text("shiny_id"));
            Assert.Equal(
                [null, "goal", "def", "def", "def", "def", "mid", "mid", "mid", "att", "att", "att"],
                team.Select(sticker => positions[sticker.Number("id")]));
        });
        Assert.Distinct(Teams.SelectMany(StickersOf).Select(sticker => sticker.Text("label")));
    }

    [Fact]
    public void TwinsAreLinkedBothWaysAndShareAPicture()
    {
        JsonNode Group(string uid) => Groups.Single(group => group.Text("uid") == uid);

        Assert.All(Teams.Append("KTQ"), uid =>
        {
            // The key reads from its owner's side: MEX is the regular version of golden_MEX and so
            // holds the golden uid. Stickers use the same pattern with ids.
            Assert.Equal("golden_" + uid, Group(uid).Text("regular_version_of"));
            Assert.Equal(uid, Group("golden_" + uid).Text("golden_version_of"));
            Assert.True(Group("golden_" + uid).Is("golden"));
            // Zip stops at the shorter list, so unequal lengths have to be caught first.
            Assert.Equal(StickersOf(uid).Length, StickersOf("golden_" + uid).Length);
            foreach (var (regular, golden) in StickersOf(uid).Zip(StickersOf("golden_" + uid)))
            {
                Assert.Equal(golden.Number("id"), regular.Info().Number("regular_version_of"));
                Assert.Equal(regular.Number("id"), golden.Info().Number("golden_version_of"));
                Assert.Equal((false, true), (regular.Info().Is("golden"), golden.Info().Is("golden")));
                Assert.Equal(regular.Info().Is("rotated"), golden.Info().Is("rotated"));
                // A golden sticker has no picture of its own and points at the slice of its
                // regular twin.
                Assert.Equal(uid, golden["image"]!.Text("slice_uid"));
                Assert.Equal(regular.Number("index_in_group"), golden["image"]!.Number("slice_index"));
            }
        });
    }

    [Fact]
    public void AStickerHasEitherAShineOrABackgroundThatExists()
    {
        var infos = Stickers.Select(sticker => sticker.Info()).ToLookup(info => info.Text("shiny_id") is not null);
        Assert.Equal(
            ["content-1", "content-2", "content-3", "content-4", "default", "team_logo"],
            infos[true].Select(info => info.Text("shiny_id")).Distinct().Order());
        // The "default" shine is for golden stickers only, and the next check demands some shine
        // of every golden one.
        Assert.DoesNotContain(infos[true], info => info.Text("shiny_id") == "default" && !info.Is("golden"));
        Assert.DoesNotContain(infos[false], info => info.Is("golden"));
        // "Default" is a name without a picture file to look for; any other background must exist.
        Assert.All(infos[false].Select(info => info.Text("background_id")).Where(id => id != "Default"),
            id => Assert.True(File.Exists(PathOf($"packaged/Textures/StickerBackgrounds/{id}.webp"))));
    }

    [Fact]
    public void AGoldenRuleIsKeyedByTheRegularSlotOfItsSticker()
    {
        Assert.NotEmpty(Catalogue.Items("golden_rules"));
        Assert.All(Catalogue.Items("golden_rules"), rule =>
        {
            // Slot 205 splits into group 1 and index 5. The index can be used directly, because a
            // group's stickers are listed by slot from 0 and have only one position.
            var (group, index) = Math.DivRem(rule.Number("slot"), 200);
            Assert.Equal(rule.Number("id"), StickersOf(SlotOrder[group])[index].Info().Number("regular_version_of"));
        });
    }

    [Fact]
    public void EveryCountryHasFourRealsThatTurnItToTheViewer()
    {
        var rotations = Catalogue.Items("countries")
            .ToDictionary(country => country.Text("uid")!, country => country.Items("rotation"));
        Assert.Equal(Teams, rotations.Keys);
        Assert.All(rotations.Values, parts => Assert.Equal(4, parts.Length));
        // Each part needs a decimal point, so a whole number must be written as 1.0. ToJsonString
        // shows the number as it stands in the file.
        Assert.All(rotations.Values.SelectMany(parts => parts), part => Assert.Matches(@"^-?\d\.\d+$", part.ToJsonString()));

        // The four numbers are read in the order x, y, z, w.
        var turn = new Vector4([.. rotations["JPN"].Select(part => (float)part)]).AsQuaternion();
        var (latitude, longitude) = (float.DegreesToRadians(36), float.DegreesToRadians(138));
        // A unit vector, since tan * cos gives the sine of the latitude: about (0.54, 0.59, 0.60).
        // Latitude and longitude 0 would lie at -Z.
        var japan = new Vector3(MathF.Sin(longitude), MathF.Tan(latitude), -MathF.Cos(longitude)) * MathF.Cos(latitude);
        // The turn must bring Japan to -Z, the side of the viewer; 0.02 allows a little over one
        // degree.
        Assert.InRange(Vector3.Distance(-Vector3.UnitZ, Vector3.Transform(japan, turn)), 0, 0.02);
        // The north pole may lean towards or away from the viewer but not sideways, so the globe
        // stays upright.
        Assert.Equal(0, Vector3.Transform(Vector3.UnitY, turn).X, 0.001);
    }
}

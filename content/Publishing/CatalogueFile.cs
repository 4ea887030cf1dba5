/*
 * Turns the edition into the catalogue's four lists: groups, stickers, countries and golden rules.
 * Regular groups and stickers come first, followed by a golden counterpart for each group that has
 * a golden twin. The two versions point at each other by id, and both take their picture from the
 * regular group's slice. Null properties are dropped when Json writes the object, so a field that
 * does not apply is simply absent.
 */
using System.Numerics;

namespace Tournament.Publishing;

/// <summary>Writes "config.json".</summary>
internal static class CatalogueFile
{
    /// <summary>
    /// Each group owns a range of this many slots: index 3 in the third group gives 2 * 200 + 3 =
    /// 403. An index of 200 or more would run into the next group's range.
    /// </summary>
    private const int SlotsInGroup = 200;

    public static byte[] Of(Edition edition)
    {
        // Each sticker in these groups must have a golden id, or reading its Value below throws.
        var twinned = edition.Groups.Where(group => group.HasGoldenTwin).ToArray();
        return Json.Bytes(new
        {
            groups = edition.Groups.Select(RegularGroup).Concat(twinned.Select(GoldenGroup)),
            stickers = edition.Stickers.Select(sticker => Regular(sticker, edition.GoldenIdOf(sticker))).Concat(
                from @group in twinned
                from sticker in @group.Stickers
                select Golden(sticker, edition.GoldenIdOf(sticker)!.Value, @group)),
            countries = edition.Teams.Select(team => new { uid = team.Uid, rotation = Rotation(team) }),
            golden_rules = edition.Groups.SelectMany((group, groupIndex) =>
                from sticker in @group.Stickers
                where sticker.GoldenRule is not null
                let slot = groupIndex * SlotsInGroup + sticker.Index
                select new { id = edition.GoldenIdOf(sticker), slot, rule = sticker.GoldenRule }),
        });
    }

    private static object RegularGroup(Group group) =>
        new { uid = group.Uid, label = group.Label, regular_version_of = group.HasGoldenTwin ? group.GoldenUid : null };

    private static object GoldenGroup(Group group) =>
        new { uid = group.GoldenUid, label = $"{group.Label} (golden)", golden = true, golden_version_of = group.Uid };

    /// <summary>
    /// A foil replaces the background, so a sticker carries either shiny_id or background_id and
    /// not both.
    /// </summary>
    private static object Regular(Sticker sticker, int? goldenId) => Entry(sticker, sticker.Id, sticker.GroupUid, new
    {
        rotated = sticker.IsLandscape,
        has_video = sticker.HasVideo,
        background_id = sticker.Foil is null ? sticker.Background : null,
        shiny_id = sticker.Foil,
        regular_version_of = goldenId,
    });

    private static object Golden(Sticker regular, int id, Group group) => Entry(regular, id, group.GoldenUid, new
    {
        rotated = regular.IsLandscape,
        has_video = regular.HasVideo,
        golden = true,
        shiny_id = regular.Foil ?? "default",
        golden_version_of = regular.Id,
    });

    /// <summary>
    /// Builds the part that both versions share. Sticker 7 sorts at 14 and its golden version at
    /// 15, whatever the golden id is, while order_index follows the entry's own id.
    /// </summary>
    private static object Entry(Sticker sticker, int id, string groupUid, object info) => new
    {
        id,
        // A golden sticker sorts right behind its regular one.
        sort_id = sticker.Id * 2 + (id == sticker.Id ? 0 : 1),
        label = sticker.Label,
        group_uid = groupUid,
        index_in_group = sticker.Index,
        pos = "fix",
        pos_slot = sticker.Index,
        order_index = id - 1,
        info,
        image = new { slice_uid = sticker.GroupUid, slice_index = sticker.Index },
    };

    private static decimal[] Rotation(Team team)
    {
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)double.DegreesToRadians(team.Longitude));
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (float)double.DegreesToRadians(-team.Latitude));
        // The right-hand factor applies first: the globe spins to the longitude, then tilts to the
        // latitude. Swapping them gives a different rotation.
        var turn = tilt * spin;
        return [Json.Real(turn.X), Json.Real(turn.Y), Json.Real(turn.Z), Json.Real(turn.W)];
    }
}

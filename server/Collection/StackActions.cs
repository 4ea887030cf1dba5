/*
 * Carries out requests to move loose copies between the temp and swap stacks or to glue them into
 * the album. Both actions read their input completely before the first write, and both ways of
 * gluing end in the private Glue. That one writes through Albums and Stacks, hands the album from
 * before and after to the milestones, and pushes the new state. A refusal can follow a write, so
 * the all-or-nothing rule needs the writes of a refused request to be undone.
 */
using AlbumServer.Accounts;
using AlbumServer.Achievements;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Wire;

namespace AlbumServer.Collection;

/// <summary>Moving copies between the stacks and gluing them. A request is applied whole or not at all.</summary>
[Service]
internal sealed class StackActions(
    Stacks stacks, Albums albums, Catalogue catalogue, UserInfos userInfos, AlbumMilestones milestones)
{
    private const string AlbumTarget = "album";

    [Action("move_stickers")]
    public void Move(Collector me, Input request)
    {
        var from = request["from"].Text();
        var targets = new[] { Stacks.Temp, Stacks.Swap, AlbumTarget }.Where(name => request["to"][name].IsPresent).ToList();
        // Exactly one target may be present, and it must differ from the source. The album is no
        // valid source, so nothing glued is moved back to a stack here.
        Refusal.Unless(from is Stacks.Temp or Stacks.Swap && targets.Count == 1 && targets[0] != from, Errors.BadRequest);
        var moved = request["to"][targets[0]];
        if (targets[0] == AlbumTarget)
        {
            Glue(me, from, moved.List(ReadRegularGlue));
            return;
        }

        var stickers = moved.Integers();
        stacks.Take(me, from, stickers);
        stacks.Add(me, targets[0], stickers);
    }

    [Action("glue_golden_stickers")]
    public void GlueGolden(Collector me, Input request) => Glue(me, Stacks.Temp, request["glue"].List(ReadGoldenGlue));

    private Sticker ReadRegularGlue(Input pair)
    {
        var numbers = pair.Integers();
        Refusal.Unless(numbers.Count == 2, Errors.BadRequest);
        return Fitting(numbers[0], numbers[1], golden: false);
    }

    private Sticker ReadGoldenGlue(Input glue)
    {
        var golden = Fitting(glue["golden_sticker_id"].Integer(), glue["golden_slot"].Integer(), golden: true);
        var regular = Fitting(glue["regular_sticker_id"].Integer(), glue["regular_slot"].Integer(), golden: false);
        // Both stickers must be twins. Only the golden one is returned, because only its copy
        // leaves the stack; Glue fills the regular slot by itself.
        Refusal.Unless(golden.RegularId == regular.Id, Errors.WrongSlot);
        return golden;
    }

    private Sticker Fitting(long id, long slot, bool golden)
    {
        var sticker = catalogue[id];
        Refusal.Unless(sticker.AlbumSlot == slot && sticker.IsGolden == golden, Errors.WrongSlot);
        return sticker;
    }

    private void Glue(Collector me, string from, List<Sticker> stickers)
    {
        // Tested on the regular twin, so that the golden version of a tournament sticker is closed
        // to guests too.
        Refusal.If(
            me.IsGuest && stickers.Any(sticker => catalogue[sticker.RegularId].GroupUid == Catalogue.TournamentGroup),
            Errors.MembersOnly);
        // Has to be read before the first write, or Award would get the same state twice.
        var before = albums.Of(me);
        var ids = stickers.ConvertAll(sticker => sticker.Id);
        // Also refuses an id listed twice: of 7 and 7 only one is newly glued, and 1 is less than
        // 2.
        Refusal.If(albums.Glue(me, ids) < ids.Count, Errors.StickerAlreadyGlued);
        stacks.Take(me, from, ids);

        // A golden sticker covers its regular slot too, at no cost.
        albums.Glue(me, stickers.Select(sticker => sticker.RegularId));
        milestones.Award(me, before, albums.Of(me));
        userInfos.PushState(me);
    }
}

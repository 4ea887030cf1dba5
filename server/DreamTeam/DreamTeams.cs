/*
 * Stores each collector's dream team as rows of slot and sticker, and reports it to the game.
 * Place accepts only stickers from Candidates, the same source that StickersForSlot offers from,
 * and pushes the new team after writing. A team with too few or too many players is stored all the
 * same and only reported as a problem, so that it can be built one player at a time.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.DreamTeam;

/// <summary>
/// A pitch of one keeper's slot and five each for defence, midfield and attack, of which any eleven make a team.
/// </summary>
[Service]
internal sealed class DreamTeams(
    Database db, Albums albums, Catalogue catalogue, StickerDetails details, Pushes pushes) : IPushSource
{
    private const int Slots = 16;
    private const int TeamSize = 11;
    /// <summary>
    /// Stands for an empty slot in both directions: Own reports it, and Place takes it as the
    /// request to clear the slot.
    /// </summary>
    private const long NoSticker = -1;

    public IReadOnlyList<string> RelevantGroups => catalogue.Teams;

    /// <summary>
    /// Holds filled slots only, so its Count is the number of players.
    /// </summary>
    public SortedDictionary<int, Sticker> Of(Collector owner) => new(db
        .All<(int Slot, long Id)>($"SELECT slot, sticker_id FROM dream_team WHERE collector_id = {owner.Id}")
        .ToDictionary(placed => placed.Slot, placed => catalogue[placed.Id]));

    public void PushState(Collector me) => pushes.Add("dream_team_own", Own(me));

    [Action("dream_team_own")]
    public object Own(Collector me)
    {
        var team = Of(me);
        return new
        {
            slots = Enumerable.Range(0, Slots).Select(slot => team.GetValueOrDefault(slot)?.Id ?? NoSticker),
            valid = team.Count == TeamSize,
            problem = team.Count == TeamSize ? null : team.Count < TeamSize ? "too_few_players" : "too_many_players",
        };
    }

    /// <summary>
    /// Leaves out players who already stand in any slot, though Place would accept them where their
    /// position fits.
    /// </summary>
    [Action("dream_team_stickers_for_slot")]
    public object StickersForSlot(Collector me, Input request) =>
        new { stickers = Candidates(me, Slot(request)).Except(Of(me).Values).Select(sticker => sticker.Id) };

    // A player who already stands elsewhere moves.
    [Action("dream_team_place_sticker")]
    public void Place(Collector me, Input request)
    {
        var (slot, id) = (Slot(request), request["sticker_id"].Integer());
        if (id == NoSticker)
        {
            db.Run($"DELETE FROM dream_team WHERE collector_id = {me.Id} AND slot = {slot}");
        }
        else
        {
            Refusal.Unless(Candidates(me, slot).Contains(catalogue[id]), Errors.WrongSlot);
            // OR REPLACE deletes the rows that clash with the new one under the table's unique
            // keys before it inserts.
            db.Run($"INSERT OR REPLACE INTO dream_team (collector_id, slot, sticker_id) VALUES ({me.Id}, {slot}, {id})");
        }

        PushState(me);
    }

    private static int Slot(Input request) => request["slot_index"].Integer(0, Slots - 1);

    /// <summary>
    /// The arms are tried in order: slot 5 is still "def", slot 6 is "mid", and 11 to 15 fall
    /// through to "att".
    /// </summary>
    private static string PositionOf(int slot) => slot switch
    {
        0 => "goal",
        <= 5 => "def",
        <= 10 => "mid",
        _ => "att",
    };

    /// <summary>
    /// The group is tested first, so details, which throws for an id without an entry, is asked
    /// only about team stickers.
    /// </summary>
    private IEnumerable<Sticker> Candidates(Collector me, int slot) => albums.Of(me).Stickers
        .Where(sticker => RelevantGroups.Contains(sticker.GroupUid) && details[sticker].Position == PositionOf(slot));
}

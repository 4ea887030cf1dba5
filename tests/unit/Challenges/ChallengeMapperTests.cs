/*
 * Checks how JSON from the server becomes challenge records, and what those records work out from
 * their fields. Most tests give a mapper a short JSON text with gaps or wrong types and compare
 * the defaults that come out. The mappers do not throw on such input: a value of the wrong type is
 * dropped or replaced. The state flags and the list index are derived when the record is asked, so
 * they are tested on records alone.
 */
using System.Linq;
using Challenges.Mapper;
using Challenges.Mappers;
using Challenges.Models;
using Lumo.Collections;
using UnitTests.CollectionTests;

namespace UnitTests.ChallengeTests;

public sealed class ChallengeMapperTests : CollectionTest
{
    /// <summary>
    /// Kinds are tried in order, album before code before custom. An entry that is present but
    /// useless is passed over: with 'entire_album': false the line becomes CodeMultiCodes. Sticker
    /// 0 is still a sticker, and single_codes without an amount is accepted, but an amount of -1 is
    /// not. A website entry without a label gives Unknown even beside usable single_codes. The keys
    /// are read from the item itself, so a nested 'task' is not found.
    /// </summary>
    [Theory]
    [InlineData("{'album': {'sticker': 0}}", ChallengeTaskType.AlbumSticker)]
    [InlineData("{'album': {}}", ChallengeTaskType.Unknown)]
    [InlineData("{'album': {'sticker_of_group': 'MEX', 'entire_group': 'BRA'}}", ChallengeTaskType.AlbumStickerOfGroup)]
    [InlineData("{'album': {'entire_group': 'BRA', 'entire_album': true}}", ChallengeTaskType.AlbumEntireGroup)]
    [InlineData("{'album': {'entire_album': true}}", ChallengeTaskType.AlbumEntireAlbum)]
    [InlineData("{'album': {'entire_album': false}, 'code': {'multi_codes': {'amount': 2}}}", ChallengeTaskType.CodeMultiCodes)]
    [InlineData("{'code': {'hidden_on_website': {'url': 'u'}, 'single_codes': {'amount': 1}}}", ChallengeTaskType.Unknown)]
    [InlineData("{'code': {'hidden_on_website': {'label': 'Site'}}}", ChallengeTaskType.CodeHiddenOnWebsite)]
    [InlineData("{'code': {'single_codes': {}}}", ChallengeTaskType.CodeSingleCodes)]
    [InlineData("{'code': {'single_codes': {'amount': -1}}}", ChallengeTaskType.Unknown)]
    [InlineData("{'code': {}, 'custom': {'label': 'Sing'}}", ChallengeTaskType.Custom)]
    [InlineData("{'custom': {'label': '', 'requires_scan_object': true}}", ChallengeTaskType.Unknown)]
    [InlineData("{'task': {'album': {'sticker': 5}}}", ChallengeTaskType.Unknown)]
    public void A_task_line_is_of_the_first_kind_that_makes_sense(string item, ChallengeTaskType kind) =>
        Assert.Equal(kind, new ChallengeItemMapper().Read(Object(item)).task.TaskType);

    [Fact]
    public void A_challenge_is_read_with_its_defaults()
    {
        var challenge = new ChallengeMapper().Read(Object("""
            {'challenge_uid': 'c1', 'label': 7, 'prize': {'label': 'Ball', 'image_url': ''},
             'items': [{'progress': [1, 'x', 3], 'completed': true, 'code': {'single_codes': {}}}, {}],
             'status': {'running': {}, 'requirements': {'accept_terms': {}, 'user_level': {'min_level': 2}}}}
            """));

        // A missing description is null on the prize but an empty text on the challenge.
        Assert.Equal(("c1", null, ""), (challenge.uid, challenge.prize!.description, challenge.description));
        // The label 7 is a number and not a text, so it is replaced by the empty default and not
        // converted.
        Assert.Equal("", challenge.label);
        // An empty image_url means there is no picture, but the label alone keeps the prize valid.
        Assert.Equal((true, false), (challenge.prize.IsValid, challenge.prize.HasImage));
        // The 'x' is left out altogether, so later numbers move up a place.
        Assert.Equal([1L, 3L], challenge.items[0].progress);
        Assert.Equal((true, 0L), (challenge.items[0].completed, challenge.items[0].task.code!.single_codes!.amount));
        Assert.Empty(challenge.items[1].progress);
        Assert.Equal((false, ChallengeTaskType.Unknown), (challenge.items[1].completed, challenge.items[1].task.TaskType));
        var status = challenge.status!;
        // An empty running record is kept but gets -1 seconds, and that makes IsRunning false; 0
        // would count as running.
        Assert.Equal((-1L, false, null), (status.running!.seconds_left, status.IsRunning, status.over));
        Assert.Equal((2L, -1L), (status.requirements!.user_level!.min_level, status.requirements.user_level.current_user_level));
        var terms = status.requirements.accept_terms!;
        // accept_terms is there but empty, which is enough for HasTerms, though it brings no
        // address and is not fulfilled.
        Assert.Equal((null, false, true), (terms.terms_url, terms.fulfilled, status.requirements.HasTerms));
        // HasRequirements is false although both requirement records were read, so it must not be
        // taken as a test for their presence.
        Assert.False(status.HasRequirements);
        Assert.Null(new ChallengeMapper().Read(Object("{}")).status);
    }

    // running (seconds left ≥ 0), participates, fulfilled → the one state that holds, if any.
    [Theory]
    [InlineData("{'running': {'seconds_left': 0}}", "Ready")]
    [InlineData("{'running': {'seconds_left': 9}, 'participates': true}", "Active")]
    [InlineData("{'running': {'seconds_left': 9}, 'over': {'fulfilled': true}}", "")]
    [InlineData("{'running': {'seconds_left': 9}, 'participates': true, 'over': {'fulfilled': true}}", "")]
    [InlineData("{'participates': true, 'over': {'fulfilled': true}}", "Finished")]
    [InlineData("{'participates': true, 'over': {}}", "Finished")]
    [InlineData("{'running': {}}", "Over")]
    [InlineData("{'over': {'fulfilled': true}}", "")]
    public void A_status_is_in_at_most_one_state(string json, string state)
    {
        // Ready and Active both need a running challenge that is not fulfilled, and participation
        // decides between them. Once it no longer runs, a participant is Finished, fulfilled or
        // not, and anyone else is Over unless fulfilled is set. So 0 seconds without participation
        // gives Ready, while an empty running record, read as -1, gives Over.
        var status = new ChallengeStatusMapper().Read(Object(json));
        (bool Holds, string Name)[] states =
            [(status.IsReady, "Ready"), (status.IsActive, "Active"), (status.IsFinished, "Finished"), (status.IsOver, "Over")];
        // The names of all states that hold are joined, so two at once would give something like
        // "ReadyActive" and fail; an empty text means that none holds.
        Assert.Equal(state, string.Concat(states.Where(s => s.Holds).Select(s => s.Name)));
    }

    [Fact]
    public void Status_tuples_are_read_by_position_and_what_is_no_list_is_passed_over()
    {
        // Missing places read as false, as in [42], and extra ones are ignored, as in [7, true,
        // true, 'x']. The bare 3 is skipped, and the 1 in the last tuple is no boolean, so it
        // reads as false.
        var stickers = new StickerStatusMapper().ReadList(listIn("{'s': [[42], 3, [7, true, true, 'x'], [8, 1, true]]}"));
        var achievements = new AchievementStatusMapper().ReadList(listIn("{'s': [['a', true], [5, true]]}"));

        Assert.Equal(
            [(42L, false, false), (7L, true, true), (8L, false, true)],
            stickers.ConvertAll(s => (s.id, s.needed_for_challenge, s.already_checked_in)));
        // A uid of the wrong type does not cost the whole tuple: the entry stays, with a null uid.
        Assert.Equal([("a", true), (null, true)], achievements.ConvertAll(a => (a.uid, a.needed_for_challenge)));
    }

    /// <summary>
    /// Wraps a list under the key "s", because Object reads a JSON object; the cast throws if the
    /// value there is not a list.
    /// </summary>
    private static List<object?> listIn(string json) => (List<object?>)Object(json)["s"]!;

    [Fact]
    public void The_index_of_the_challenge_on_show_is_its_place_in_the_list()
    {
        // Two challenges are on offer but none is on show, and HasChallenges is still false: a
        // filled list is not enough.
        var info = new ChallengeControllerInfo { available_challenges = ["a", "b"] };
        Assert.Equal((-1, false), (info.CurrentChallengeIndex, info.HasChallenges));

        // The match goes by uid, so a fresh record with the uid "b" is found at index 1.
        info.current_challenge = new Challenge { uid = "b" };
        Assert.Equal((1, true), (info.CurrentChallengeIndex, info.HasChallenges));

        // A challenge that is not in the list gives -1, the same as having none on show.
        info.current_challenge = new Challenge { uid = "z" };
        Assert.Equal(-1, info.CurrentChallengeIndex);
    }

    /// <summary>
    /// Writing throws instead of returning something empty, so an attempt to send such a record
    /// back shows up at once.
    /// </summary>
    [Fact]
    public void The_records_are_only_ever_read() =>
        Assert.Throws<System.NotImplementedException>(() => new ChallengeMapper().Write(new Challenge()));
}

/*
 * Feeds server replies to the dream team controller and checks its state together with one trace,
 * in which requests, suspender calls and the controller's events stand in the order they happened.
 * The constructor wires that trace for each test. The banner tests go on through activeRuntime,
 * which puts the runtime over the same controller, so a team reply sent later reaches the runtime
 * too.
 */
using System.Collections.Generic;
using Controllers;
using DreamTeam.Controllers;
using DreamTeam.Models;
using DreamTeam.Views;
using DreamTeam.Views.Team;
using Lumo.Suspending;
using Social.Services.Share;
using UnitTests.CollectionTests;

namespace UnitTests.AlbumTests;

public sealed class DreamTeamTests : CollectionTest
{
    private readonly DreamTeamController _controller;

    public DreamTeamTests()
    {
        Binder.BindValue(Spy.On<ISuspender>(Trace));
        _controller = Binder.Create<DreamTeamController>();
        // FilledSlots is read when the event fires, so the trace keeps the state that listeners
        // see at that moment.
        _controller.OwnTeamChanged.AddListener(() => Trace.Add($"team {_controller.Info.FilledSlots} {_controller.Info.valid}"));
        _controller.ErrorReceived.AddListener(error => Trace.Add($"error {error.message}"));
    }

    [Fact]
    public void The_team_is_whatever_the_server_last_sent_and_a_failed_reply_keeps_it()
    {
        Assert.Equal((0, false), (_controller.Info.slots.Count, _controller.Info.valid));
        Reply("dream_team_own", "{'slots': [12, -1, 13], 'valid': false, 'problem': 'too_few_players'}");
        Reply("dream_team_own", "{'error': 'no'}");
        Reply("dream_team_own", "{}");

        // The empty slot, -1, is not counted: [12, -1, 13] gives 2. The error reply leaves only
        // its Finish, while the empty object counts as a team with no slots and replaces the old
        // one.
        AssertTrace("Finish", "team 2 False", "Finish", "Finish", "team 0 False");
        // Slot 5 lies past the end of the now empty list and reads as no sticker instead of
        // throwing.
        Assert.Equal(OwnTeamInfo.NoSticker, _controller.Info.StickerAt(5));
    }

    [Fact]
    public void Placing_sends_the_slot_and_the_sticker_and_emptying_sends_minus_one()
    {
        _controller.PlaceSticker(3, 13);
        _controller.PlaceSticker(4, OwnTeamInfo.NoSticker);
        Reply("dream_team_place_sticker", "{'error': 'wrong_slot'}");

        AssertTrace(
            "Delay", "dream_team_place_sticker {'slot_index':3,'sticker_id':13}",
            "Delay", "dream_team_place_sticker {'slot_index':4,'sticker_id':-1}",
            "Finish", "error wrong_slot");
    }

    /// <summary>
    /// The cases stand on both sides of two borders, 5 and 6 for defense to midfield, 10 and 11 for
    /// midfield to forward.
    /// </summary>
    [Theory]
    [InlineData(0, PitchPosition.Goalkeeper)]
    [InlineData(5, PitchPosition.Defense)]
    [InlineData(6, PitchPosition.Midfield)]
    [InlineData(10, PitchPosition.Midfield)]
    [InlineData(11, PitchPosition.Forward)]
    public void A_slot_index_names_its_place_on_the_pitch(long slot, PitchPosition position) =>
        Assert.Equal(position, SlotMapping.DeterminePosition(slot));

    [Fact]
    public void Every_second_activation_shows_the_next_banner_and_an_invalid_team_opens_in_edit_mode()
    {
        var runtime = activeRuntime("{'dream_team': {'banners': [{'left_url': 'a', 'right_url': 'A'}, "
            + "{'left_url': 'b', 'right_url': 'B'}, {'left_url': 'c', 'right_url': 'C'}]}}");
        var shown = new List<string?>();
        for (var activation = 0; activation < 7; activation++)
        {
            runtime.Activate();
            shown.Add(runtime.CurrentBanner?.left_url);
        }

        // Counting from 0, activation n shows banner n / 2 % 3: 5 gives the third, and 6 comes
        // round to the first.
        Assert.Equal(["a", "a", "b", "b", "c", "c", "a"], shown);
        // No team has arrived yet, so Info.valid is still false; the mode follows the valid team
        // after the next activation.
        Assert.True(Binder.Get<DreamTeamSignals>().EditMode);

        Reply("dream_team_own", "{'slots': [1], 'valid': true}");
        runtime.Activate();
        Assert.False(Binder.Get<DreamTeamSignals>().EditMode);
    }

    [Fact]
    public void Without_banners_no_banner_is_shown()
    {
        var runtime = activeRuntime("{'dream_team': {'banners': []}}");
        runtime.Activate();

        Assert.Null(runtime.CurrentBanner);
    }

    private DreamTeamRuntime activeRuntime(string gameConfig)
    {
        Binder.BindValue<IDreamTeamController>(_controller);
        Binder.BindSingleton<DreamTeamSignals>();
        Binder.BindSingleton<IGameConfigController, GameConfigController>();
        Binder.BindValue(Spy.On<IOwnUserInfoController>(Trace));
        Binder.BindValue(Spy.On<ISharingService>(Trace));
        // The config controller is resolved before the reply so that it is there to take it, and
        // the runtime is created once the banners are known.
        Binder.Get<IGameConfigController>();
        Reply("game_config", gameConfig);
        return Binder.Create<DreamTeamRuntime>();
    }
}

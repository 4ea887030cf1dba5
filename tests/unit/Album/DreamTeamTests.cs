using DreamTeam.Controllers;
using DreamTeam.Models;
using DreamTeam.Views.Team;
using Lumo.Suspending;
using UnitTests.CollectionTests;

namespace UnitTests.AlbumTests;

public sealed class DreamTeamTests : CollectionTest
{
    private readonly DreamTeamController _controller;

    public DreamTeamTests()
    {
        Binder.BindValue(Spy.On<ISuspender>(Trace));
        _controller = Binder.Create<DreamTeamController>();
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

        AssertTrace("Finish", "team 2 False", "Finish", "Finish", "team 0 False");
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

    [Theory]
    [InlineData(0, PitchPosition.Goalkeeper)]
    [InlineData(5, PitchPosition.Defense)]
    [InlineData(6, PitchPosition.Midfield)]
    [InlineData(10, PitchPosition.Midfield)]
    [InlineData(11, PitchPosition.Forward)]
    public void A_slot_index_names_its_place_on_the_pitch(long slot, PitchPosition position) =>
        Assert.Equal(position, SlotMapping.DeterminePosition(slot));
}

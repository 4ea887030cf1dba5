using TestSupport;

namespace Journeys.Album;

/// <summary>Leafing through the album: by dragging a corner or an edge, by its buttons and by its table of contents.</summary>
public sealed class AlbumTests : AlbumJourney
{
    [Fact]
    public void The_album_opens_from_the_desk_turns_by_drag_buttons_and_contents_and_closes()
    {
        Player.ReachDeskAsGuest();
        Player.Tap("Album");
        Player.Step(0.4f);
        Shot("1-flying");
        Player.WaitFor("VirtualAlbum");
        Assert.Equal("Welcome", Book.Chapter(Player));

        Player.Tap("NextButton");
        Player.Step(0.5f);
        Shot("2-auto-turn");
        Player.WaitFor("VirtualAlbum");
        Assert.Equal("KTQ 26", Book.Chapter(Player));

        // Dragged from the bottom corner past the spine: the leaf turns over.
        Book.Turn(Player, Book.BottomRight, Book.Spine(0.35f), midway: () => Shot("3-forward-bottom"));
        Assert.Equal("Mexico", Book.Chapter(Player));

        // Let go near its own edge: the leaf falls back.
        Book.Turn(Player, Book.TopRight, Book.OnRightPage(0.55f, 0.8f), midway: () => Shot("4-forward-top"));
        Assert.Equal("Mexico", Book.Chapter(Player));

        Book.Turn(Player, Book.MiddleRight, Book.OnLeftPage(0.5f, 0.5f), midway: () => Shot("5-forward-edge"));
        Assert.Equal("South Africa", Book.Chapter(Player));

        Book.Turn(Player, Book.TopLeft, Book.OnRightPage(0.6f, 0.85f), midway: () => Shot("6-backward-top"));
        Assert.Equal("Mexico", Book.Chapter(Player));
        Book.Turn(Player, Book.BottomLeft, Book.OnRightPage(0.5f, 0.2f), midway: () => Shot("7-backward-bottom"));
        Assert.Equal("KTQ 26", Book.Chapter(Player));
        Book.Turn(Player, Book.MiddleLeft, Book.OnRightPage(0.5f, 0.5f), midway: () => Shot("8-backward-edge"));
        Assert.Equal("Welcome", Book.Chapter(Player));

        // The buttons never turn onto the cover, though a drag can.
        Assert.False(Player.See().Offers("PreviousButton"));

        Player.Tap("GroupSelector");
        Player.WaitForText("Contents");
        Shot("9-contents");
        Player.Tap("BRA");
        Player.WaitFor("VirtualAlbum");
        Assert.Equal("Brazil", Book.Chapter(Player));
        Shot("10-brazil");

        Player.Tap("CloseButton");
        Player.Step(0.5f);
        Shot("11-closing");
        Player.WaitFor("Main");
    }

    [Fact]
    public void Without_a_game_configuration_the_album_opens_on_its_cover_and_closes_again()
    {
        Server.Proxy.On("game_config").Always().Replace("""[{"action":"game_config","error":"unknown"}]""");
        Player.ReachDeskAsGuest();
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        Assert.False(Player.See().Offers("NextButton"));
        Shot("12-cover-only");

        Player.Tap("CloseButton");
        Player.WaitFor("Main");
    }
}

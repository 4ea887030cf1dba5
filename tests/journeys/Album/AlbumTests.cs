using TestSupport;

namespace Journeys.Album;

/// <summary>Leafing through the album: by dragging a corner or an edge, by its buttons and by its table of contents.</summary>
public sealed class AlbumTests : IDisposable
{
    private static readonly string Shots = Environment.GetEnvironmentVariable("ALBUM_SHOTS") ?? "";
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public AlbumTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void The_album_opens_from_the_desk_turns_by_drag_buttons_and_contents_and_closes()
    {
        _player.ReachDeskAsGuest();
        _player.Tap("Album");
        _player.Step(0.4f);
        shot("1-flying");
        _player.WaitFor("VirtualAlbum");
        Assert.Equal("Welcome", Book.Chapter(_player));

        _player.Tap("NextButton");
        _player.Step(0.5f);
        shot("2-auto-turn");
        _player.WaitFor("VirtualAlbum");
        Assert.Equal("KTQ 26", Book.Chapter(_player));

        // Dragged from the bottom corner past the spine: the leaf turns over.
        Book.Turn(_player, Book.BottomRight, Book.Spine(0.35f), midway: () => shot("3-forward-bottom"));
        Assert.Equal("Mexico", Book.Chapter(_player));

        // Let go near its own edge: the leaf falls back.
        Book.Turn(_player, Book.TopRight, Book.OnRightPage(0.55f, 0.8f), midway: () => shot("4-forward-top"));
        Assert.Equal("Mexico", Book.Chapter(_player));

        Book.Turn(_player, Book.MiddleRight, Book.OnLeftPage(0.5f, 0.5f), midway: () => shot("5-forward-edge"));
        Assert.Equal("South Africa", Book.Chapter(_player));

        Book.Turn(_player, Book.TopLeft, Book.OnRightPage(0.6f, 0.85f), midway: () => shot("6-backward-top"));
        Assert.Equal("Mexico", Book.Chapter(_player));
        Book.Turn(_player, Book.BottomLeft, Book.OnRightPage(0.5f, 0.2f), midway: () => shot("7-backward-bottom"));
        Assert.Equal("KTQ 26", Book.Chapter(_player));
        Book.Turn(_player, Book.MiddleLeft, Book.OnRightPage(0.5f, 0.5f), midway: () => shot("8-backward-edge"));
        Assert.Equal("Welcome", Book.Chapter(_player));

        // The buttons never turn onto the cover, though a drag can.
        Assert.False(_player.See().Offers("PreviousButton"));

        _player.Tap("GroupSelector");
        _player.WaitForText("Contents");
        shot("9-contents");
        _player.Tap("BRA");
        _player.WaitFor("VirtualAlbum");
        Assert.Equal("Brazil", Book.Chapter(_player));
        shot("10-brazil");

        _player.Tap("CloseButton");
        _player.Step(0.5f);
        shot("11-closing");
        _player.WaitFor("Main");
    }

    [Fact]
    public void Without_a_game_configuration_the_album_opens_on_its_cover_and_closes_again()
    {
        _server.Proxy.On("game_config").Always().Replace("""[{"action":"game_config","error":"unknown"}]""");
        _player.ReachDeskAsGuest();
        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        Assert.False(_player.See().Offers("NextButton"));
        shot("12-cover-only");

        _player.Tap("CloseButton");
        _player.WaitFor("Main");
    }

    private void shot(string name)
    {
        if (Shots.Length > 0)
        {
            _player.Shot(Path.Combine(Shots, name + ".png"));
        }
    }
}

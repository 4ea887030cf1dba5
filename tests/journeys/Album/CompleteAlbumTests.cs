using TestSupport;

namespace Journeys.Album;

/// <summary>A complete album, leafed through from the first chapter to the last.</summary>
public sealed class CompleteAlbumTests : IDisposable
{
    private static readonly string Shots = Environment.GetEnvironmentVariable("ALBUM_SHOTS") ?? "";
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public CompleteAlbumTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void Every_sticker_of_a_complete_album_lies_in_its_slot()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().FillAlbum();
        _player.RestartToDesk();
        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");

        var shown = 0;
        for (var spread = 0; spread < 80; spread++)
        {
            var sight = _player.See();
            Assert.False(sight.Offers("Glue here"), sight.ToString());
            if (sight.Shows("Every badge you have earned"))
            {
                // Badges whose whole face lies under a grabbing zone take their taps through it, out of the driver's reach.
                Assert.InRange(sight.All("ClickTarget").Length, 40, 48);
            }
            else
            {
                shown += sight.All("ClickTarget").Length;
            }

            if (spread is 3 or 50 or 55 or 58 or 59 or 62)
            {
                shot($"complete-{spread}");
            }

            if (!sight.Offers("NextButton"))
            {
                break;
            }

            _player.Tap("NextButton");
            _player.WaitFor("VirtualAlbum");
        }

        Assert.Equal(Stickers.Regular.Length, shown);
        _player.Quit();
    }

    private void shot(string name)
    {
        if (Shots.Length > 0)
        {
            _player.Shot(Path.Combine(Shots, name + ".png"));
        }
    }
}

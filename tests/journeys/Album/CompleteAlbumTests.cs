using TestSupport;

namespace Journeys.Album;

/// <summary>A complete album, leafed through from the first chapter to the last.</summary>
public sealed class CompleteAlbumTests : AlbumJourney
{
    [Fact]
    public void Every_sticker_of_a_complete_album_lies_in_its_slot()
    {
        Player.ReachDeskAsGuest();
        Server.Data.Newest().FillAlbum();
        Player.RestartToDesk();
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");

        var shown = 0;
        for (var spread = 0; spread < 80; spread++)
        {
            var sight = Player.See();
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

            if (spread is 0 or 3 or 50 or 55 or 58 or 59 or 62)
            {
                Shot($"complete-{spread}");
            }

            if (!sight.Offers("NextButton"))
            {
                break;
            }

            Player.Tap("NextButton");
            Player.WaitFor("VirtualAlbum");
        }

        Assert.Equal(Stickers.Regular.Length, shown);
        Player.Quit();
    }
}

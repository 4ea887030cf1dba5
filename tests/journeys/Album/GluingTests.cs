using TestSupport;

namespace Journeys.Album;

/// <summary>Gluing stickers from the new-sticker stack into their slots.</summary>
public sealed class GluingTests : IDisposable
{
    private static readonly string Shots = Environment.GetEnvironmentVariable("ALBUM_SHOTS") ?? "";
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public GluingTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_regular_a_landscape_and_a_golden_sticker_go_into_their_slots_and_stay_there()
    {
        _player.ReachDeskAsGuest();
        var (mexico, tournament, goldenMexico) = (Stickers.Of("MEX"), Stickers.Of("KTQ"), Stickers.Of("golden_MEX"));
        var collector = _server.Data.Newest().MakeMember().Give(mexico[1], tournament[6], goldenMexico[2]);
        _player.RestartToDesk();
        Assert.Contains("0%", _player.See().Texts);

        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("NextButton");
        _player.WaitFor("VirtualAlbum");
        shot("glue-1-landscape-waiting");
        _player.Tap("GlueIn");
        _player.Step(0.35f);
        shot("glue-2-landscape-flying");
        _player.WaitFor("VirtualAlbum");
        Assert.Equal([tournament[6]], collector.Album);

        _player.Tap("NextButton");
        _player.WaitFor("VirtualAlbum");
        Assert.Equal(2, _player.See().All("Glue here").Length);
        _player.Tap("GlueIn");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GlueIn");
        _player.WaitFor("VirtualAlbum");
        _player.Step(1);
        shot("glue-3-mexico");

        // The golden sticker fills its regular twin's slot too, and takes only its own copy.
        Assert.Equal(new[] { mexico[1], mexico[2], tournament[6], goldenMexico[2] }.Order(), collector.Album.Order());
        Assert.Empty(collector.Temp);
        Assert.Equal((2, 1), (_server.Count("move_stickers"), _server.Count("glue_golden_stickers")));
        Assert.False(_player.See().Offers("Glue here"));

        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        _player.WaitForText("1%");

        _player.RestartToDesk();
        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GroupSelector");
        _player.Tap("MEX");
        _player.WaitFor("VirtualAlbum");
        Assert.False(_player.See().Offers("Glue here"));
        shot("glue-5-after-restart");
    }

    [Fact]
    public void A_guest_is_asked_to_complete_the_account_before_gluing_a_tournament_sticker()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().Give(Stickers.Of("KTQ")[0]);
        _player.RestartToDesk();

        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("NextButton");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GlueIn");
        _player.WaitForText("Members only");
        shot("glue-4-guest");

        Assert.Equal(0, _server.Count("move_stickers"));
        Assert.Empty(_server.Data.Newest().Album);
    }

    // Whether the server took the glue before it went away decides where the sticker is; it is never lost or doubled.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_the_server_dies_during_a_glue_the_sticker_is_in_the_album_or_in_the_stack_once(bool reachesServer)
    {
        _player.ReachDeskAsGuest();
        var sticker = Stickers.Of("MEX")[1];
        var collector = _server.Data.Newest().Give(sticker);
        _player.RestartToDesk();
        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GroupSelector");
        _player.Tap("Mexico");
        _player.WaitFor("VirtualAlbum");

        var outage = _server.Proxy.On(_ => true).Always();
        _ = reachesServer ? outage.DropReply() : outage.DropRequest();
        _player.Tap("GlueIn");
        _player.Tap("OkButton");
        outage.Times(0);
        _player.WaitFor("Main");
        Assert.Equal(reachesServer ? 0 : 1, _player.See().DeskCount("New"));

        long[] once = [sticker];
        Assert.Equal(reachesServer ? once : [], collector.Album);
        Assert.Equal(reachesServer ? [] : once, collector.Temp);
        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GroupSelector");
        _player.Tap("Mexico");
        _player.WaitFor("VirtualAlbum");
        shot($"glue-6-after-outage-{reachesServer}");
        Assert.Equal(reachesServer ? 0 : 1, _player.See().All("Glue here").Length);
    }

    private void shot(string name)
    {
        if (Shots.Length > 0)
        {
            _player.Shot(Path.Combine(Shots, name + ".png"));
        }
    }
}

/*
 * Glues waiting stickers into the album and checks that server and player agree on where each one
 * is. A test puts stickers into the collector's stack with Give, restarts the player, leafs to the
 * right spread and taps GlueIn. The collector's Album and Temp tell what the server holds, while
 * Player.Album() and the "Glue here" targets tell what the player believes. The last test cuts the
 * connection through the proxy during a glue, to show that both sides still agree afterwards.
 */
using TestSupport;

namespace Journeys.Album;

/// <summary>Gluing stickers from the new-sticker stack into their slots.</summary>
public sealed class GluingTests : AlbumJourney
{
    [Fact]
    public void A_regular_a_landscape_and_a_golden_sticker_go_into_their_slots_and_stay_there()
    {
        Player.ReachDeskAsGuest();
        var (mexico, tournament, goldenMexico) = (Stickers.Of("MEX"), Stickers.Of("KTQ"), Stickers.Of("golden_MEX"));
        // The collector must be a member because a guest is stopped at tournament stickers, as the
        // next test shows. One sticker waits on the tournament spread and two on the Mexican one.
        var collector = Server.Data.Newest().MakeMember().Give(mexico[1], tournament[6], goldenMexico[2]);
        Player.RestartToDesk();
        Assert.Contains("0%", Player.See().Texts);

        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("NextButton");
        Player.WaitFor("VirtualAlbum");
        Shot("glue-1-landscape-waiting");
        Player.Tap("GlueIn");
        // A third of a second catches the sticker in flight for the picture; the wait after it
        // lets the glue finish before the album is compared.
        Player.Step(0.35f);
        Shot("glue-2-landscape-flying");
        Player.WaitFor("VirtualAlbum");
        // GlueIn takes only the sticker of the open spread, so the two Mexican ones must still be
        // waiting.
        Assert.Equal([tournament[6]], collector.Album);
        Assert.Equal([tournament[6]], Player.Album());

        Player.Tap("NextButton");
        Player.WaitFor("VirtualAlbum");
        Assert.Equal(2, Player.See().All("Glue here").Length);
        Player.Tap("GlueIn");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("GlueIn");
        Player.WaitFor("VirtualAlbum");
        Player.Step(1);
        Shot("glue-3-mexico");

        // The golden sticker fills its regular twin's slot too, and takes only its own copy.
        Assert.Equal(new[] { mexico[1], mexico[2], tournament[6], goldenMexico[2] }.Order(), collector.Album.Order());
        // Only the collector's side is sorted, so Player.Album() has to come in ascending order.
        Assert.Equal(collector.Album.Order(), Player.Album());
        Assert.Empty(collector.Temp);
        // Three glues make three requests: the tournament and the regular sticker go by
        // move_stickers, the golden one by its own action.
        Assert.Equal((2, 1), (Server.Count("move_stickers"), Server.Count("glue_golden_stickers")));
        Assert.False(Player.See().Offers("Glue here"));

        Player.Tap("CloseButton");
        Player.WaitFor("Main");
        Player.WaitForText("1%");

        // A fresh start shows that the stickers were kept and not just drawn.
        Player.RestartToDesk();
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("GroupSelector");
        Player.Tap("MEX");
        Player.WaitFor("VirtualAlbum");
        Assert.False(Player.See().Offers("Glue here"));
        Shot("glue-5-after-restart");
    }

    [Fact]
    public void A_guest_is_asked_to_complete_the_account_before_gluing_a_tournament_sticker()
    {
        Player.ReachDeskAsGuest();
        Server.Data.Newest().Give(Stickers.Of("KTQ")[0]);
        Player.RestartToDesk();

        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("NextButton");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("GlueIn");
        Player.WaitForText("Members only");
        Shot("glue-4-guest");

        // The guest is stopped before any request goes out, so the server has neither counted a
        // move nor changed the album.
        Assert.Equal(0, Server.Count("move_stickers"));
        Assert.Empty(Server.Data.Newest().Album);
    }

    // Whether the server took the glue before it went away decides where the sticker is; it is never lost or doubled.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_theServer_dies_during_a_glue_the_sticker_is_in_the_album_or_in_the_stack_once(bool reachesServer)
    {
        Player.ReachDeskAsGuest();
        // A team sticker is used because a guest may glue it; a tournament sticker would bring up
        // the members' notice instead.
        var sticker = Stickers.Of("MEX")[1];
        var collector = Server.Data.Newest().Give(sticker);
        Player.RestartToDesk();
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("GroupSelector");
        Player.Tap("Mexico");
        Player.WaitFor("VirtualAlbum");

        // The rule matches every request, so it is set only once the right spread is open.
        var outage = Server.Proxy.On(_ => true).Always();
        // With DropReply the server has done the glue but the player never hears of it; with
        // DropRequest the server never learns of it.
        _ = reachesServer ? outage.DropReply() : outage.DropRequest();
        Player.Tap("GlueIn");
        Player.Tap("OkButton");
        // The outage ends here, before the wait for the desk, so the player can reach the server
        // again and take over its state.
        outage.Times(0);
        Player.WaitFor("Main");
        Assert.Equal(reachesServer ? 0 : 1, Player.See().DeskCount("New"));

        long[] once = [sticker];
        // Whole lists are compared, so a second copy fails as well as a missing one. With
        // reachesServer true the album is [sticker] and the stack empty; with false it is the
        // reverse.
        Assert.Equal(reachesServer ? once : [], collector.Album);
        Assert.Equal(reachesServer ? [] : once, collector.Temp);
        Assert.Equal(reachesServer ? once : [], Player.Album());
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("GroupSelector");
        Player.Tap("Mexico");
        Player.WaitFor("VirtualAlbum");
        Shot($"glue-6-after-outage-{reachesServer}");
        Assert.Equal(reachesServer ? 0 : 1, Player.See().All("Glue here").Length);
    }
}

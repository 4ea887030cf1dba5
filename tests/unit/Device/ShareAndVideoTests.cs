/*
 * Checks sharing and video playback with the desktop versions of the platform services, from the
 * request to what the player sees. The constructor provides those services, binds both modules,
 * signs in a user and sets the two error texts the tests look for. Links that get opened land in
 * Trace. The tests also check that input and the pause signal work again at the end, the latter
 * through HearsAPause.
 */
using System;
using System.Threading;
using Desktop.Services;
using Desktop.Sharing;
using Desktop.Videos;
using Engine;
using Engine.Platform;
using Services;
using Social.Services.Share;
using UnitTests.AccountTests;
using Utils;
using Video;

namespace UnitTests.DeviceTests;

public sealed class ShareAndVideoTests : ModuleTest
{
    public ShareAndVideoTests()
    {
        PlatformServices.Provide<IShareSheet>(new DesktopShareSheet());
        PlatformServices.Provide<IVideoBridge>(new DesktopVideoBridge());
        PlatformServices.Provide<ILinkOpener>(new LinkOpener(new Uri("http://album/"), Trace.Add));
        Social.Bindings.Perform(Binder, Context.MediationBinder, Context.CommandBinder);
        Video.Bindings.Perform(Binder, Context.MediationBinder, Context.CommandBinder);
        Session.Login.Update(new() { ["uid"] = "u1" });
        Texts["share.unavailable"] = "No share";
        Texts["host.video.failed"] = "No video";
    }

    private ISharingService Sharing => Binder.Get<ISharingService>();

    [Fact]
    public void A_share_is_worded_by_the_server_and_mutes_the_pause_signal_until_its_panel_closes()
    {
        Sharing.ShareSwap([1, 2], []);
        Assert.Equal(("share/open_pack user_uid=u1 given=1,2 gained=", true), (Assert.Single(Api.Sent), Suspender.IsBlocked));

        Api.Reply("share/open_pack", """{"facebook":{"description":"Look!","link":"http://album/me"}}""");
        RunSeconds(1);
        var panel = World.Find("SharePanel(Clone)")!.Require<SharePanel>();
        Tap(panel.CopyButton.Owner);
        // The request no longer blocks input once its panel can be tapped, yet the pause signal
        // stays mute until the panel is closed.
        Assert.Equal(("Look!\nhttp://album/me", false), (Clipboard.Text, HearsAPause()));

        Tap(panel.CloseButton.Owner);
        RunSeconds(1);
        Assert.Equal((true, false), (HearsAPause(), Suspender.IsBlocked));
    }

    /// <summary>
    /// An error worded by the server is shown as it came. A reply with no texts, or with a plain
    /// string where an object belongs, falls back to the text of share.unavailable.
    /// </summary>
    [Theory]
    [InlineData("""{"error":"Offside"}""", "Offside")]
    [InlineData("{}", "No share")]
    [InlineData("""{"facebook":"text"}""", "No share")]
    public void A_reply_without_texts_releases_input_and_shows_an_error(string reply, string shown)
    {
        Sharing.ShareGame();
        Api.Reply("share/game", reply);
        RunSeconds(1);

        Assert.Contains(shown, ShownTexts);
        Assert.Equal((true, false), (HearsAPause(), Suspender.IsBlocked));
    }

    [Theory]
    [InlineData("clip.mp4", 200, true)]
    [InlineData("not-animated.webp", 200, true)]
    [InlineData("missing.webp", 404, false)]
    public void An_unplayable_video_goes_to_the_opener_or_fails_and_always_closes(string file, int status, bool opens)
    {
        using var server = new LoopbackServer();
        using var web = new HttpWebRequests();
        PlatformServices.Provide<IWebRequests>(web);
        server.Reply("no picture", status);
        var isClosed = false;
        // The listener has to be there before Play, or a close signal sent early would be missed
        // and the loop below would run to its deadline.
        Binder.Get<IVideoPlayer>().CloseSignal.AddListener(() => isClosed = true);

        Binder.Create<VideoService>().Play(server.Url + file);
        // The request goes over a real loopback connection, so game time alone can't bring the
        // answer: frames are run against the wall clock, for 30 seconds at most.
        for (var deadline = DateTime.UtcNow.AddSeconds(30); !isClosed && DateTime.UtcNow < deadline; Thread.Sleep(1))
        {
            RunFrames();
        }

        RunSeconds(1);
        AssertTrace(opens ? [server.Url + file] : []);
        Assert.Equal((true, true, !opens), (isClosed, HearsAPause(), ShownTexts.Contains("No video")));
    }

    /// <summary>
    /// Pauses and resumes the game and tells whether the signal came through. The flag belongs to
    /// one call, so a pause heard in an earlier call does not count.
    /// </summary>
    private static bool HearsAPause()
    {
        var isHeard = false;
        ApplicationSignals.Instance.PauseSignal.AddListener(() => isHeard = true);
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        return isHeard;
    }
}

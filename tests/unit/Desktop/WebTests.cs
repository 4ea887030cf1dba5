/*
 * Covers how the desktop reaches the web: which links are handed to the system, and how HTTP
 * transfers finish, fail and wake the game loop. Transfers run against a loopback server whose
 * replies are queued before the request is sent. Finish blocks until a transfer is done, while the
 * wake test waits through GameLoop instead.
 */
using System;
using System.IO;
using System.Threading;
using Desktop.Services;
using Engine;
using Engine.Platform;

namespace UnitTests.DesktopTests;

public sealed class WebTests : EngineTest
{
    /// <summary>
    /// Null means the link is refused. A path with one leading slash resolves against the host and
    /// drops /boot/, while two slashes, or a slash and a backslash, could name another host and are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("HTTPS://example.test/a b?c=\"d\"", "https://example.test/a%20b?c=%22d%22")]
    [InlineData("mailto:help@example.test", "mailto:help@example.test")]
    [InlineData("/pages/terms?l=de", "http://localhost:5000/pages/terms?l=de")]
    [InlineData("//host/share/run.exe", null)]
    [InlineData("/\\host/run.exe", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("C:\\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("run?token=secret", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_links_reach_the_system(string link, string? expected)
    {
        string? opened = null;

        new LinkOpener(new Uri("http://localhost:5000/boot/"), address => opened = address).Open(link);

        Assert.Equal(expected, opened);
        // A refused link leaves one log line and an opened one leaves none.
        Assert.Equal(expected is null ? 1 : 0, LogLines.Count);
        // Matters for the row with a token: the refusal is logged without the link's query.
        Assert.DoesNotContain(LogLines, line => line.Contains("secret"));
    }

    [Fact]
    public void A_download_streams_into_its_file_and_a_stalled_one_fails_with_its_progress()
    {
        using var server = new LoopbackServer();
        using var folder = new TempFolder();
        using var web = new HttpWebRequests { StallLimit = TimeSpan.FromSeconds(2) };
        // The folder "new" does not exist yet, so the download has to create it.
        var request = new TransferRequest(server.Url) { DownloadPath = folder.PathOf("new/file") };
        server.Reply("whole");
        // Promises 8 bytes, sends the 4 of "half" and hangs, so progress stops at 4 / 8 = 0.5
        // until the stall limit ends it.
        server.Reply("half", length: 8, hang: true);

        var whole = Finish(web.Send(request));
        // Text is empty because the body went to the file.
        Assert.Equal((null, 200, 1f, ""), (whole.Error, whole.Status, whole.Progress, whole.Text));
        Assert.Equal("whole", File.ReadAllText(request.DownloadPath));

        var stalled = Finish(web.Send(request));
        Assert.Equal(("timed_out", 0.5f), (stalled.Error, stalled.Progress));
    }

    // The frame that sent the request is over; the loop, waiting for the next one's time, is woken by the answer, which is
    // there for that frame to take in. A frame that then begins has taken in what woke it.
    [Fact]
    public void An_answer_wakes_the_loop_waiting_for_its_next_frame_and_is_there_for_that_frame()
    {
        using var server = new LoopbackServer();
        using var web = new HttpWebRequests();
        server.Reply("answer");
        RunFrames();
        var transfer = web.Send(new TransferRequest(server.Url));

        // Thirty seconds is only the upper limit; true means that the answer ended the wait.
        Assert.True(GameLoop.WaitUnlessWoken(TimeSpan.FromSeconds(30)));
        Assert.Equal((true, "answer"), (transfer.IsDone, transfer.Text));
        RunFrames();
        // A zero wait only asks whether a wake is still pending; the frame before has used it up.
        Assert.False(GameLoop.WaitUnlessWoken(TimeSpan.Zero));

        // While the game is paused nothing is taken in, and a wake does not hurry the frames after it.
        GameLoop.SetPaused(true);
        GameLoop.Wake();
        RunFrames();
        GameLoop.SetPaused(false);
        Assert.False(GameLoop.WaitUnlessWoken(TimeSpan.Zero));
    }

    [Fact]
    public void A_server_that_cannot_be_reached_is_told_by_the_name_of_that_error()
    {
        using var web = new HttpWebRequests();

        Assert.Equal("no_connection", Finish(web.Send(new TransferRequest("http://127.0.0.1:9/"))).Error);
    }

    /// <summary>
    /// The second address is well formed but has the wrong scheme; both must end as an Error on the
    /// transfer, since an exception from Send would fail the test.
    /// </summary>
    [Theory]
    [InlineData("not a url")]
    [InlineData("file:///etc/hosts")]
    public void An_address_that_is_not_http_is_an_error_not_an_exception(string url)
    {
        using var web = new HttpWebRequests();

        Assert.NotNull(Finish(web.Send(new TransferRequest(url))).Error);
    }

    private static ITransfer Finish(ITransfer transfer)
    {
        // No frame runs while this waits, so a transfer has to finish without the game loop's
        // help.
        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromSeconds(30)));
        return transfer;
    }
}

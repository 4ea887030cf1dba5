namespace Journeys.Account;

public sealed class PageTests : IDisposable
{
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public PageTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void The_rules_open_in_the_window_and_their_links_share_open_and_close()
    {
        _player.ReachDeskAsGuest();
        _player.ChooseFromMore("Rules");
        _player.WaitForText("How to play");

        _player.Tap("Open the samples in your browser, to save or print them");
        Assert.Equal("/samples", new Uri(Assert.Single(_player.See().Links)).AbsolutePath);

        _player.Tap("Invite a friend");
        _player.WaitForText("Copy");
        _player.Tap("CloseButton");
        _player.Tap("Close");
        _player.WaitFor("Main");
    }

    [Fact]
    public void An_unreachable_page_can_be_closed_a_local_link_does_nothing_and_the_public_profile_shares()
    {
        var outage = _server.Proxy.On("/pages/faq").DropRequest();
        _server.Proxy.On("/pages/faq")
            .Replace("""<html><body><h1>Questions</h1><p><a href="file:///etc/hostname">A local file</a></p></body></html>""");
        _player.ReachDeskAsGuest();

        _player.ChooseFromMore("Questions and answers");
        _player.WaitForText("This page can’t be reached");
        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        Assert.Equal(1, outage.Hits);

        // The menu is still open on the way back.
        _player.Tap("Questions and answers");
        _player.WaitForText("A local file");
        _player.Tap("A local file");
        _player.Step(1);
        var sight = _player.See();
        Assert.Equal(("WebView", true), (sight.Section, sight.Shows("A local file")));
        Assert.Empty(sight.Links);
        _player.Tap("CloseButton");
        _player.WaitFor("Main");

        _player.Tap("My public profile");
        _player.WaitForText("Collector profile");
        _player.Tap("Share this profile");
        _player.WaitForText("Copy");
        _player.Tap("CloseButton");
        _player.Tap("Close");
        _player.WaitFor("Main");
    }
}

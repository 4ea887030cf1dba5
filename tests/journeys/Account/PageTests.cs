namespace Journeys.Account;

public sealed class PageTests : OwnServerJourney
{
    [Fact]
    public void The_rules_open_in_the_window_and_their_links_share_open_and_close()
    {
        Player.ReachDeskAsGuest();
        Player.ChooseFromMore("Rules");
        Player.WaitForText("How to play");

        Player.Tap("Open the samples in your browser, to save or print them");
        Assert.Equal("/samples", new Uri(Assert.Single(Player.See().Links)).AbsolutePath);

        Player.Tap("Invite a friend");
        Player.WaitForText("Copy");
        Player.Tap("CloseButton");
        Player.Tap("Close");
        Player.WaitFor("Main");
    }

    [Fact]
    public void An_unreachable_page_can_be_closed_a_local_link_does_nothing_and_the_public_profile_shares()
    {
        var outage = Server.Proxy.On("/pages/faq").DropRequest();
        Server.Proxy.On("/pages/faq")
            .Replace("""<html><body><h1>Questions</h1><p><a href="file:///etc/hostname">A local file</a></p></body></html>""");
        Player.ReachDeskAsGuest();

        Player.ChooseFromMore("Questions and answers");
        Player.WaitForText("This page can’t be reached");
        Player.Tap("CloseButton");
        Player.WaitFor("Main");
        Assert.Equal(1, outage.Hits);

        // The menu is still open on the way back.
        Player.Tap("Questions and answers");
        Player.WaitForText("A local file");
        Player.Tap("A local file");
        Player.Step(1);
        var sight = Player.See();
        Assert.Equal(("WebView", true), (sight.Section, sight.Shows("A local file")));
        Assert.Empty(sight.Links);
        Player.Tap("CloseButton");
        Player.WaitFor("Main");

        Player.Tap("My public profile");
        Player.WaitForText("Collector profile");
        Player.Tap("Share this profile");
        Player.WaitForText("Copy");
        Player.Tap("CloseButton");
        Player.Tap("Close");
        Player.WaitFor("Main");
    }
}

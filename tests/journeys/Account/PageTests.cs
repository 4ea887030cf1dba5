/*
 * Journeys through the pages that the game shows in its own web view: links that share or open the
 * browser, a page that fails, and one left while loading. Rules set on the server's proxy drop,
 * replace or hold a page's reply, and the player then acts and looks at the screen.
 */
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
        // Single also proves that the tap opened just one link; only the path is compared, so the
        // server's address does not matter.
        Assert.Equal("/samples", new Uri(Assert.Single(Player.See().Links)).AbsolutePath);

        Player.Tap("Invite a friend");
        Player.WaitForText("Copy");
        Player.Tap("CloseButton");
        Player.Tap("Close");
        Player.WaitFor("Main");
    }

    [Fact]
    public void An_unreachable_page_can_be_closed_links_to_nowhere_do_nothing_and_the_public_profile_shares()
    {
        // Both rules are for one path, and the test counts on their order: the first visit is
        // dropped and the second gets the replaced page.
        var outage = Server.Proxy.On("/pages/faq").DropRequest();
        Server.Proxy.On("/pages/faq").Replace("""
            <html><body><h1>Questions</h1>
            <p><a href="file:///etc/hostname">A local file</a></p>
            <p><a href="com.quillon.ktq26://share?action=team&amp;id=TEAM1">A team without its password</a></p>
            <p><a href="com.quillon.ktq26://share?action=album">An album</a></p>
            </body></html>
            """);
        Player.ReachDeskAsGuest();

        Player.ChooseFromMore("Questions and answers");
        Player.WaitForText("This page can’t be reached");
        Player.Tap("CloseButton");
        Player.WaitFor("Main");
        Assert.Equal(1, outage.Hits);

        // The menu is still open on the way back.
        Player.Tap("Questions and answers");
        Player.WaitForText("A local file");
        foreach (var link in new[] { "A local file", "A team without its password", "An album" })
        {
            Player.Tap(link);
            // Lets time pass before looking, or an effect that came a little late would be missed.
            Player.Step(1);
            var sight = Player.See();
            Assert.Equal(("WebView", true, false), (sight.Section, sight.Shows(link), sight.Shows("Copy")));
            Assert.Empty(sight.Links);
        }

        // The links were turned down without asking the server for anything to share.
        Assert.Equal(0, Server.Count("share/"));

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

    [Fact]
    public void A_page_left_while_it_loads_leaves_nothing_blocked()
    {
        var slowPage = Server.Proxy.On("/pages/rules").Hold();
        Player.ReachDeskAsGuest();
        Player.ChooseFromMore("Rules");
        // Waits for the block as well as the section, so that the page is certainly left in
        // mid-load.
        Player.WaitUntil(sight => sight.Section == "WebView" && sight.Blocked, "the page to load");

        Player.Open("Main");
        Player.WaitFor("Main");
        // Lifted only once Main is up, so the reply arrives when its page is gone; the step after
        // it gives a late block time to show.
        slowPage.Lift();
        Player.Step(2);
        Assert.Equal(("Main", false), (Player.See().Section, Player.See().Blocked));
    }
}

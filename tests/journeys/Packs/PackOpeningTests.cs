/*
 * Plays the opening of a pack by tearing it, flicking through its cards and keeping them, and
 * covers the shortcut, the refusals and a kill halfway. Gestures are drags at fixed screen
 * positions, so a test first finds a button of the pack's screen before it drags. Outcomes are
 * compared between the desk's counters, the stored collector and the number of open_pack requests.
 * Some tests alter the server's answers through the proxy, which has to be set up before the tap
 * that sends the request.
 */
namespace Journeys.Packs;

public sealed class PackOpeningTests : IDisposable
{
    // Screen pixels of a 1920 × 1080 screen: the line under the pack's crimp, and the middle of the card on show.
    private const float TearY = 345;
    /// <summary>
    /// A full tear runs 480 pixels, from 470 to 950.
    /// </summary>
    private const float TearStartX = 470;
    private const float TearEndX = 950;
    private const float CardX = 1000;
    private const float CardY = 500;

    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public PackOpeningTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_torn_pack_is_looked_through_card_by_card_and_kept()
    {
        _player.ReachDeskAsGuest();
        _player.Tap("OpenPack");
        // The drag below aims at bare coordinates, so the pack's screen has to be up before it
        // starts.
        _player.Find("FastButton");

        // This covers 170 of the 480 pixels, from 470 to 640, and must not be enough to open the
        // pack.
        _player.Drag(TearStartX, TearY, 640, TearY, 0.3f);
        _player.Step(1);
        Assert.True(_player.See().Shows("Tear it open!"), "an early release leaves the pack closed");

        _player.Drag(TearStartX, TearY, TearEndX, TearY, 0.5f);
        var first = _player.Find("CheckNextButton");
        var shown = Label(_player.See());
        // A flick of 150 pixels to the left in 0.08 seconds. The label taken just before tells
        // when another card has come.
        _player.Drag(CardX, CardY, CardX - 150, CardY, 0.08f);
        var second = _player.WaitUntil(sight => Label(sight) != shown, "a flick to bring the next card");

        _player.Step(1);
        _player.Tap("CheckPreviousButton");
        _player.WaitUntil(sight => Label(sight) == shown, "the previous card again");
        Assert.NotEqual(shown, Label(second));

        _player.Step(1);
        _player.Tap("ContinueButton");
        var row = _player.WaitUntil(sight => sight.Offers("ConfirmButton"), "the row of cards");
        Assert.Equal(5, row.All("ShareButton").Length);

        _player.Tap("Group");
        _player.Find("ContinueButton");
        _player.Tap("ContinueButton");
        _player.Find("ConfirmButton");
        _player.Tap("ConfirmButton");
        _player.WaitFor("Main");

        var desk = _player.WaitUntil(sight => sight.DeskCount("New") == 5, "five new stickers on the desk");
        Assert.Equal(9, desk.DeskCount("Packs"));
        var collector = _server.Data.Newest();
        // The stored collector has to agree with the desk: one open_pack request leaves 9 packs
        // and puts the five cards into Temp.
        Assert.Equal((9, 5), (collector.Packs, collector.Temp.Count));
        Assert.Equal(1, _server.Count("open_pack"));
    }

    [Fact]
    public void Opening_at_once_skips_the_cards_one_by_one_and_stickers_pushed_along_play_no_second_pack()
    {
        _player.ReachDeskAsGuest();
        const string push = """,{"action":"received_stickers","stickers":[11,12]}]""";
        // Cuts the reply at its last closing bracket and adds a second action, so
        // [{"action":"open_pack"}] would become
        // [{"action":"open_pack"},{"action":"received_stickers","stickers":[11,12]}].
        _server.Proxy.On("/open_pack.json").Rewrite(reply => reply[..reply.LastIndexOf(']')] + push);
        _player.Tap("OpenPack");
        _player.Tap("FastButton");

        // Set by any sight the wait looks at and not reset, so even a brief showing of the card
        // check fails the test.
        var sawTheCheck = false;
        _player.WaitUntil(sight =>
        {
            sawTheCheck |= sight.Offers("CheckNextButton");
            return sight.Offers("ConfirmButton");
        }, "the row of cards");
        Assert.False(sawTheCheck);

        _player.Tap("ConfirmButton");
        _player.WaitFor("Main");
        _player.WaitUntil(sight => sight.Offers("TempStack"), "the desk");
        // Gives a second opening time to start, as an immediate look could pass before the pushed
        // stickers had any effect.
        _player.Step(3);
        var desk = _player.See();
        Assert.Equal(("Main", false), (desk.Section, desk.Offers("FastButton")));
    }

    [Fact]
    public void Without_packs_nothing_is_asked_and_a_wait_is_explained()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().Packs = 0;
        _player.RestartToDesk();
        _player.Tap("OpenPack");
        _player.WaitForText("You have no packs left");
        _player.Tap("OkButton");
        // The game has to refuse by itself, without asking the server.
        Assert.Equal(0, _server.Count("open_pack"));

        _server.Data.Newest().Packs = 3;
        _player.RestartToDesk();
        _server.Proxy.On("/open_pack.json").Replace(
            """[{"action":"open_pack","wait":{"reason":"The referee says: half-time.","countdown_seconds":3600}}]""");
        _player.Tap("OpenPack");
        var wait = _player.WaitForText("The referee says: half-time.");
        var clock = string.Concat(wait.Texts);
        // The countdown starts at 3600 seconds, so the clock reads 01:00:00 or has already ticked
        // down to 00:59 and some seconds. The texts are joined so that it does not matter which of
        // them holds the clock.
        Assert.True(clock.Contains("00:59:", StringComparison.Ordinal) || clock.Contains("01:00:00", StringComparison.Ordinal), clock);
        Assert.True(wait.Shows("With a full account"), "a guest is offered a full account");

        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        Assert.Equal(3, _player.See().DeskCount("Packs"));
    }

    [Fact]
    public void Stickers_of_a_pack_torn_before_the_game_was_killed_are_in_the_new_stack()
    {
        _player.ReachDeskAsGuest();
        _player.Tap("OpenPack");
        _player.Find("FastButton");
        _player.Drag(TearStartX, TearY, TearEndX, TearY, 0.5f);
        // Once the card check is on offer the pack has been opened, so the kill falls after the
        // opening and before the cards are kept.
        _player.Find("CheckNextButton");
        _player.Kill();

        _player.RestartToDesk();
        Assert.Equal(5, _player.WaitUntil(sight => sight.DeskCount("New") == 5, "five new stickers").DeskCount("New"));
    }

    /// <summary>What the info panel says of the card on show.</summary>
    private static string Label(Sight sight) => string.Join(" | ", sight.Texts.Where(text => text != "NEW"));
}

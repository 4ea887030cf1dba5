/*
 * Checks that a purchase in the play-money store brings its pack exactly once, whatever happens on
 * the way. The tests enter the store as a member, choose how the payment ends, and compare points
 * and new stickers in the stored collector. Proxy rules lose or spoil the messages of a purchase
 * at a chosen step, and restarts then show whether the game takes up what was left over. A short
 * step before a final check gives a second, unwanted booking time to appear.
 */
using TestSupport;

namespace Journeys.Packs;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// What one premium pack adds to Temp, along with one collector point.
    /// </summary>
    private const int PremiumStickers = 8;

    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public StoreTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    /// <summary>
    /// Looks the collector up again at each use, so conditions that wait on it ask for the data
    /// afresh each time.
    /// </summary>
    private SeededCollector Me => _server.Data.Newest();

    [Fact]
    public void A_premium_pack_is_bought_after_the_opt_in_and_brings_a_collector_point()
    {
        ReachTheStoreAsMember();
        var store = _player.WaitForText("5 new stickers");
        Assert.True(store.Shows("Your collector points: 0"));
        _player.Tap("CheckBox");
        _player.Tap("BuyPackAndUpdateOptinButton");
        _player.WaitForText("This store takes play money");
        _player.Tap("BuyButton");

        _player.WaitForText("A premium pack!");
        _player.Tap("FastButton");
        _player.Find("ConfirmButton");
        _player.Tap("ConfirmButton");
        _player.WaitFor("BuyPack");
        _player.WaitUntil(sight => sight.Shows("Your collector points: 1"), "a point on the slider");
        // Once the opt-in has been given with the first purchase, the box must not be offered
        // again.
        Assert.False(_player.See().Offers("CheckBox"));
        Assert.Equal((1, PremiumStickers), (Me.Points, Me.Temp.Count));
        Assert.Single(_server.Proxy.Requests, request => request.Mentions("iap_google_finish_transaction"));
    }

    [Fact]
    public void A_guest_is_asked_to_become_a_member_before_the_store()
    {
        _player.ReachDeskAsGuest();
        _player.Tap("BuyPack");
        _player.WaitForText("Members only");
        Assert.Equal("Main", _player.See().Section);
    }

    [Fact]
    public void A_cancelled_or_declined_payment_grants_nothing_and_the_store_can_be_tried_again()
    {
        ReachTheStoreAsMember();
        (string Button, string Popup)[] outcomes =
            [("CancelButton", "The purchase was cancelled."), ("FailButton", "The payment was declined.")];
        foreach (var (button, popup) in outcomes)
        {
            // The box is left unticked here, and the payment screen has to open all the same.
            _player.Tap("BuyPackAndUpdateOptinButton");
            _player.WaitForText("This store takes play money");
            _player.Tap(button);
            _player.WaitForText(popup);
            _player.Tap("OkButton");
            _player.WaitFor("BuyPack");
        }

        Assert.Equal((0, 0), (Me.Points, Me.Temp.Count));
        // Both endings are settled before any payment is sent, so the server must not have seen
        // one.
        Assert.DoesNotContain(_server.Proxy.Requests, request => request.Mentions("iap_google_pay"));
    }

    [Fact]
    public void A_failed_opt_in_answer_leaves_no_purchase_waiting()
    {
        ReachTheStoreAsMember();
        // Only the answer to the opt-in fails. The box is ticked below so that this request is
        // made at all.
        _server.Proxy.On("optins/answer").Replace("nothing to see", status: 500);
        _player.Tap("CheckBox");
        _player.Tap("BuyPackAndUpdateOptinButton");
        _player.Tap("OkButton");
        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        // Coming back to the store is the moment when a purchase left waiting would open by
        // itself, so the test returns and gives it two seconds.
        _player.Tap("BuyPack");
        _player.WaitFor("BuyPack");
        _player.Step(2);
        Assert.False(_player.See().Shows("This store takes play money"));
        Assert.DoesNotContain(_server.Proxy.Requests, request => request.Mentions("iap_google_start_transaction"));
    }

    [Fact]
    public void A_purchase_paid_later_arrives_at_the_next_start()
    {
        ReachTheStoreAsMember();
        _player.Tap("BuyPackAndUpdateOptinButton");
        _player.Tap("PayLaterButton");
        _player.WaitForText("Your purchase is waiting for its payment");
        Assert.Empty(Me.Temp);

        _player.RestartToDesk();
        _player.WaitUntil(_ => Me.Temp.Count == PremiumStickers, "the pack that was paid meanwhile");
        _player.Step(2);
        // The wait above ends as soon as 8 stickers are there. This looks again two seconds later,
        // when a pack booked twice would show 16.
        Assert.Equal((1, PremiumStickers), (Me.Points, Me.Temp.Count));
    }

    // However the first finish goes wrong, the purchase stays in the game's store until the server has booked it.
    [Theory]
    [InlineData("drop requests")]
    [InlineData("drop replies")]
    [InlineData("cut replies")]
    public void Two_purchases_paid_later_both_arrive_though_the_first_finish_is_spoilt(string fault)
    {
        ReachTheStoreAsMember();
        // Both purchases are left unpaid before the restart, so the next start has two to finish.
        foreach (var _ in new[] { 1, 2 })
        {
            _player.Tap("BuyPackAndUpdateOptinButton");
            _player.Tap("PayLaterButton");
            _player.WaitForText("Your purchase is waiting for its payment");
            _player.Tap("OkButton");
            _player.WaitFor("BuyPack");
        }

        // Spoils the first finish alone and lets later ones through. It is set before the restart
        // because that start sends the finish. A dropped request does not reach the server, while
        // after a lost or cut reply the server may have booked a purchase the game still holds as
        // open.
        var finish = _server.Proxy.On("iap_google_finish_transaction").Times(1);
        _ = fault switch
        {
            "drop requests" => finish.DropRequest(),
            "drop replies" => finish.DropReply(),
            _ => finish.Cut(),
        };
        _player.RestartToDesk();
        _player.WaitUntil(_ => finish.Hits == 1, "the first finish");
        _player.Step(5);
        // Another start has to finish what the spoilt one left behind, without booking a purchase
        // again that the server already knows.
        _player.RestartToDesk();
        _player.WaitUntil(_ => Me.Points == 2, "both packs");
        _player.Step(2);
        // One more start with nothing left to finish: the totals must stay at 2 points and 16
        // stickers, and the game's own list of purchases must be empty.
        _player.RestartToDesk();
        _player.Step(2);
        Assert.Equal((2, 2 * PremiumStickers), (Me.Points, Me.Temp.Count));
        Assert.Equal("[]", File.ReadAllText(Path.Combine(_player.Folder, "store.json")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kill_between_paying_and_finishing_leaves_exactly_one_pack(bool payReachesServer)
    {
        ReachTheStoreAsMember();
        var pay = _server.Proxy.On("iap_google_pay");
        // Dropping the reply means the server knows of the payment and the game does not. Dropping
        // the request means the server has not heard of it. One pack must come of either.
        _ = payReachesServer ? pay.DropReply() : pay.DropRequest();
        _player.Tap("BuyPackAndUpdateOptinButton");
        _player.Tap("BuyButton");
        // Without this wait the kill could come before the payment was sent, and the test would
        // miss the gap it is about.
        _player.WaitUntil(_ => pay.Hits == 1, "the payment on its way");
        _player.Kill();

        _player.WaitFor("Main");
        _player.WaitUntil(_ => _server.Proxy.Requests.Any(request => request.Mentions("iap_google_finish_transaction")), "the leftover");
        _player.Step(2);
        Assert.Equal((1, PremiumStickers), (Me.Points, Me.Temp.Count));
        // A further start must not bring the same purchase in a second time.
        _player.RestartToDesk();
        _player.Step(2);
        Assert.Equal((1, PremiumStickers), (Me.Points, Me.Temp.Count));
    }

    private void ReachTheStoreAsMember()
    {
        _player.ReachDeskAsGuest();
        Me.MakeMember();
        _player.RestartToDesk();
        _player.Tap("BuyPack");
        _player.WaitFor("BuyPack");
    }
}

using TestSupport;

namespace Journeys.Packs;

public sealed class StoreTests : IDisposable
{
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

    [Fact]
    public void A_premium_pack_is_bought_after_the_opt_in_and_brings_a_collector_point()
    {
        ReachTheStoreAsMember();
        _player.Step(0.5f);
        _player.Shot("/tmp/store-buy-1.png");
        _player.Tap("CheckBox");
        _player.Tap("BuyPackAndUpdateOptinButton");
        _player.WaitForText("This store takes play money");
        _player.Step(0.5f);
        _player.Shot("/tmp/store-buy-2.png");
        _player.Tap("BuyButton");
        _player.WaitUntil(sight => sight.Shows("You have 1 collector points"), "a point on the slider");
        _player.Step(0.5f);
        _player.Shot("/tmp/store-buy-3.png");
    }

    private void ReachTheStoreAsMember()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember();
        _player.RestartToDesk();
        _player.Tap("BuyPack");
        _player.WaitFor("BuyPack");
    }
}

/*
 * Checks the collection rewards and the rare items, as seen by guests and by members. The state is
 * written straight into the server's data, mostly followed by a restart so that the game loads it.
 * The screen's texts are then counted or compared with what the data holds.
 */
using TestSupport;

namespace Journeys.Packs;

public sealed class RewardsTests : IDisposable
{
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public RewardsTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_complete_album_leads_to_its_rewards_where_reached_tiers_show_their_codes()
    {
        _player.ReachDeskAsGuest();
        Assert.False(_player.See().Offers("GetRewardsButton"));
        // A full album brings up the rewards button, while the 21 points decide how many tiers are
        // reached.
        _server.Data.Newest().MakeMember().FillAlbum().Points = 21;
        _player.RestartToDesk();

        _player.Tap("GetRewardsButton");
        _player.WaitFor("CollectionRewards");
        var rewards = _player.WaitForText("Unlocked!");
        // With 21 points, 4 of the 8 tiers are unlocked and 4 are not, which matches the 8 locked
        // ones a new member sees.
        Assert.Equal(4, rewards.Texts.Count(text => text == "Unlocked!"));
        Assert.Equal(4, rewards.Texts.Count(text => text == "Not yet reached"));
        // The collector must hold exactly one stored discount code, and the screen must show that
        // same code once.
        var code = Assert.Single(_server.Data.Query<string>(
            "SELECT code FROM discounts WHERE collector_id = @id", new { id = _server.Data.Newest().Id }));
        Assert.Single(rewards.Texts, text => text == code);
    }

    [Fact]
    public void The_rewards_from_the_menu_show_every_tier_locked_for_a_new_member()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember();
        _player.RestartToDesk();
        _player.ChooseFromMore("Collection rewards");
        _player.WaitFor("CollectionRewards");
        var rewards = _player.WaitForText("Not yet reached");
        Assert.Equal(8, rewards.Texts.Count(text => text == "Not yet reached"));
        _player.Tap("CloseButton");
        _player.WaitFor("Main");
    }

    [Fact]
    public void The_rare_items_show_who_owns_them_and_lead_members_only_on_to_the_store()
    {
        _player.ReachDeskAsGuest();
        // No restart follows, so the list has to show an owner who was stored while the game was
        // running.
        _server.Data.Run("INSERT INTO rare_items (uid, collector_id) VALUES ('golden_ball', @id)", new { id = _server.Data.Newest().Id });
        _player.Tap("RareItems");
        _player.WaitFor("Overview");
        var list = _player.WaitForText("You found it.");
        Assert.True(list.Shows("Yours!") && list.Shows("Still to be won"), string.Join(" | ", list.Texts));
        _player.Tap("ToBuyPackButton");
        _player.WaitForText("Members only");
        // The refusal must leave the guest in the overview, not move on to the store.
        Assert.Equal("Overview", _player.See().Section);

        _server.Data.Newest().MakeMember();
        _player.RestartToDesk();
        _player.Tap("RareItems");
        _player.WaitFor("Overview");
        _player.Tap("ToBuyPackButton");
        _player.WaitFor("BuyPack");
    }
}

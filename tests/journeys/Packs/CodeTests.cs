/*
 * Drives a game client against a proxied server to check how codes are redeemed, whether typed
 * into the cube or brought by a start link. xUnit builds a new instance for each test, so a test
 * has its own server and player, and Dispose ends both. The tests reach the desk as a guest,
 * change the stored collector directly, and restart so that the game loads the change. What
 * follows is checked on the screen and in the stored collector.
 */
using TestSupport;

namespace Journeys.Packs;

public sealed class CodeTests : IDisposable
{
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public CodeTests() => _player = _server.NewPlayer();

    /// <summary>
    /// The player goes first and the server last, because the using block releases the server on
    /// leaving, even if disposing the player throws.
    /// </summary>
    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_typed_code_brings_packs_out_of_the_cube_and_a_wrong_or_used_one_says_why()
    {
        ReachDeskAsMember();
        _player.Tap("EnterCode");
        _player.WaitFor("VirtualMagicCube");
        _player.Snap("code-empty");
        Assert.False(_player.See().Offers("RedeemButton"));

        _player.Fill("CodeInput", "KICKOFF26");
        _player.Tap("RedeemButton");

        // The packs fly once the answer is in, which a busy machine may take longer than the flight to give.
        _player.WaitUntil(_ => _server.Data.Newest().Packs == 3, "the code's three packs in the collection");
        // The stored count can change before the screen does, so this step gives the flight time
        // to be on show when the pictures are taken.
        _player.Step(1.8f);
        _player.Snap("code-redeemed");
        _player.Shot(Path.Combine(_player.Folder, "cube.png"));
        Assert.DoesNotContain("Activate a code", _player.See().Texts);

        var back = _player.WaitForText("Activate a code");
        Assert.DoesNotContain("KICKOFF26", back.Texts);
        // KICKOFF26 counts as used only because this same player redeemed it above. After either
        // refusal the typed code must still be on the entry, whereas the success above had to
        // clear it.
        foreach (var (code, popup) in new[] { ("NOPE-26", "We do not know this code"), ("KICKOFF26", "already been used") })
        {
            _player.Fill("CodeInput", code);
            _player.Key("Enter");
            _player.WaitForText(popup);
            _player.Tap("OkButton");
            Assert.Contains(code, _player.WaitForText("Activate a code").Texts);
        }

        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        // The count is asked for only once the Packs label is on show, as && stops at the first
        // false.
        _player.WaitUntil(sight => sight.Shows("Packs") && sight.DeskCount("Packs") == 3, "the three packs on the pile");
    }

    [Fact]
    public void A_guest_is_asked_to_connect_before_typing_a_code()
    {
        _player.ReachDeskAsGuest();
        _player.Tap("EnterCode");
        _player.WaitForText("Got a code?");
    }

    [Fact]
    public void A_start_with_a_link_offers_its_code_until_it_is_used()
    {
        var offer = OfferTheCodeOf("https://album.example/code/AMBRO-FANS?src=can", "AMBRO-FANS");
        Assert.False(offer.Offers("CodeInput"));
        _player.Tap("RedeemButton");

        var after = _player.WaitForText("Type your code");
        Assert.DoesNotContain("AMBRO-FANS", after.Texts);
        // OfferTheCodeOf set the packs to 0, so both come from the code.
        Assert.Equal(2, _server.Data.Newest().Packs);
    }

    [Fact]
    public void A_linked_code_that_brings_a_pack_to_open_is_gone_once_the_pack_is_kept()
    {
        OfferTheCodeOf("https://album.example/code/GOLDEN26", "GOLDEN26");
        _player.Snap("linked-code-offered");
        _player.Tap("RedeemButton");
        _player.WaitForText("A premium pack!");
        _player.Tap("FastButton");
        _player.Tap("ConfirmButton");

        _player.WaitFor("VirtualMagicCube");
        var after = _player.WaitForText("Type your code");
        _player.Step(2);
        _player.Snap("linked-code-used");
        Assert.False(after.Shows("A code came with your link"), $"{after}");
        Assert.DoesNotContain("GOLDEN26", after.Texts);
        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        // A fresh look at the desk, so an offer that came back after the cube was closed would be
        // caught.
        Assert.False(_player.See().Shows("GOLDEN26"));
    }

    [Fact]
    public void The_desks_direct_way_to_the_code_entry_stops_a_guest_and_lets_a_member_type()
    {
        _player.ReachDeskAsGuest();
        _player.Raise("DirectEnterCode");
        _player.WaitForText("Got a code?");
        _player.Tap("CloseButton");
        _player.WaitFor("Main");

        // The same collector becomes a member in the store of data, and the restart makes the game
        // load that before the second try.
        _server.Data.Newest().MakeMember();
        _player.RestartToDesk();
        _player.Raise("DirectEnterCode");
        _player.WaitFor("VirtualMagicCube");
        var entry = _player.WaitForText("Type your code");
        _player.Snap("code-direct");
        Assert.False(entry.Shows("Scan a QR code"), $"{entry}");
    }

    /// <summary>Starts a member's game with the link, and takes up the offer of its code on the desk.</summary>
    private Sight OfferTheCodeOf(string link, string code)
    {
        // The link has to be set before the restart, since it is the new start that takes it up.
        // Packs go to 0 so that later counts show what the code brought.
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember().Packs = 0;
        _player.Link = link;
        _player.RestartToDesk();

        _player.WaitForText(code);
        _player.Tap("UseButton");
        return _player.WaitForText("A code came with your link");
    }

    private void ReachDeskAsMember()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember().Packs = 0;
        _player.RestartToDesk();
    }
}

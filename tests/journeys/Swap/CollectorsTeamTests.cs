/*
 * Plays one team story through two games that share one server: Lea creates a team, Max joins it,
 * the two swap inside it, then Lea renames it, removes Max and leaves. Steps go through the
 * screen, while the collectors' stickers, Max's swap request and several of the checks go straight
 * to the server's database. The steps build on each other, so a failure early on stops everything
 * after it. The static sticker arrays are only read; server and players belong to the test
 * instance.
 */
using TestSupport;

namespace Journeys.Swap;

public sealed class CollectorsTeamTests : IDisposable
{
    private static readonly long[] Mexico = Stickers.Of("MEX");
    private static readonly long[] Canada = Stickers.Of("CAN");

    private readonly ProxiedServer _server = new();
    private readonly Player _lea;
    private readonly Player _max;

    /// <summary>
    /// Field initialisers run before this body, so the server is already listening when the two
    /// players take its proxy's address.
    /// </summary>
    public CollectorsTeamTests() => (_lea, _max) = (_server.NewPlayer(), _server.NewPlayer());

    public void Dispose()
    {
        // The using block closes the server last, after both games, and does so even if disposing
        // a player throws.
        using (_server)
        {
            _lea.Dispose();
            _max.Dispose();
        }
    }

    [Fact]
    public void A_team_is_created_joined_swaps_within_itself_kicks_and_is_left()
    {
        _lea.ReachDeskAsGuest();
        // Newest has to be read before the next guest arrives, or it would pick out the wrong
        // collector.
        var lea = _server.Data.Newest().MakeMember().GiveForSwapping(Mexico[1], Mexico[2]);
        _max.ReachDeskAsGuest();
        var max = _server.Data.Newest().MakeMember().GiveForSwapping(Canada[1]);
        // The database was changed behind the games' backs, so both start again before they act on
        // memberships and stickers.
        _lea.RestartToDesk();
        _max.RestartToDesk();

        _lea.Tap("CollectorsTeam");
        _lea.WaitFor("CollectorsTeamParticipate");
        Assert.False(_lea.See().Offers("CreateButton"), "a team without a slogan could be created");
        // The tags in the name must come back as literal text, which the hub is searched for
        // further down.
        _lea.Fill("TeamName", "Corner <b>Flag</b> Club");
        _lea.Fill("Password", "offside");
        _lea.Fill("Slogan", " ");
        Assert.True(_lea.See().Offers("CreateButton"), "a single space is no slogan to the game");
        _lea.Fill("Slogan", "Got, got, need!");
        _lea.Snap("team-participate");
        _lea.Tap("CreateButton");
        _lea.WaitFor("CollectorsTeamHub");
        var hub = _lea.WaitForText("Corner <b>Flag</b> Club");
        Assert.True(hub.Shows("1 / 11") && hub.Shows("offside"), hub.ToString());
        // Found by name while the team is still called Corner; the uid stays usable after the
        // rename to Blues.
        var uid = _server.Data.Query<string>("SELECT uid FROM teams WHERE label LIKE 'Corner%'")[0];

        _max.Tap("CollectorsTeam");
        _max.WaitFor("CollectorsTeamParticipate");
        _max.Fill("TeamID", uid);
        // The section has one password box for creating and another for joining; the joining one
        // is addressed as Password#2.
        _max.Fill("Password#2", "onside");
        _max.Tap("JoinButton");
        _max.WaitForText("The team ID or the password is wrong.");
        _max.Tap("OkButton");
        _max.Fill("Password#2", "offside");
        _max.Tap("JoinButton");
        _max.WaitFor("CollectorsTeamHub");
        Assert.True(_max.WaitForText("2 / 11").Shows("Corner <b>Flag</b> Club"));
        Assert.False(_max.See().Offers("KickButton") || _max.See().Offers("EditButton"), "a member could kick or edit");

        // Max's half is written directly: Canada[1] for Mexico[2], for the team only. Lea's half,
        // made on screen, offers her whole stack for Canada[1], so the two fit.
        max.RequestSwap([Canada[1]], [Mexico[2]], onlyTeam: true);
        _lea.Tap("CloseButton");
        _lea.WaitFor("Main");
        _lea.Tap("SwapArea");
        _lea.Tap("CreateRequestButton");
        _lea.Tap("CreateGroupRequestButton");
        _lea.WaitFor("EditOrCreateSwapRequest");
        _lea.Tap("OfferEntireStackButton");
        _lea.Tap("AddStickerButton");
        _lea.Tap("Canada");
        _lea.Tap(Stickers.LabelOf(Canada[1]));
        _lea.Step(1);
        _lea.Snap("team-request");
        // Any poll, hers or Max's, books the swap and takes her request out of the list: polls wait on their way to the server
        // until the request has been seen there, however long the machine takes to show it.
        var latePolls = _server.Proxy.On("/poll.json").Always().HoldRequest();
        _lea.Tap("SaveButton");
        _lea.WaitFor("SwapRequests");
        _lea.WaitForText("Team swap");
        latePolls.Lift();
        _lea.Tap("CloseButton");
        _lea.WaitFor("Main");
        // Booked at Max's poll or at Lea's, the swap is known to Lea's game only once that reply or her own next poll is in.
        _lea.WaitForReceivedSwaps(1);
        Assert.Single(lea.Swap);
        _lea.Tap("SwapArea");
        _lea.WaitFor("ExecuteSwap");
        _lea.Tap("Take my sticker");
        _lea.Tap("OK");
        _lea.WaitFor("Main");
        Assert.Equal([Canada[1]], lea.Temp);
        // Her stack held Mexico[1] and Mexico[2]; only the one Max asked for has gone, although
        // she offered both.
        Assert.Equal([Mexico[1]], lea.Swap);

        _lea.Tap("CollectorsTeam");
        _lea.WaitFor("CollectorsTeamHub");
        _lea.Snap("team-hub");
        _lea.Tap("InviteButton");
        _lea.WaitForText(uid);
        Assert.True(_lea.See().Shows("offside"));
        _lea.Tap("CloseButton");
        _lea.Tap("EditButton");
        _lea.WaitFor("CollectorsTeamEdit");
        _lea.Fill("TeamName", "Blues");
        _lea.Snap("team-edit");
        _lea.Tap("EditButton");
        _lea.WaitFor("CollectorsTeamHub");
        _lea.WaitForText("Blues");
        _lea.Tap("KickButton");
        _lea.WaitForText("Remove this member from the team?");
        _lea.Tap("Yes");
        _lea.WaitForText("1 / 11");
        Assert.Empty(_server.Data.Query<long>("SELECT collector_id FROM team_members WHERE collector_id = @id", new { id = max.Id }));

        _lea.Tap("LeaveButton");
        _lea.Tap("Yes");
        _lea.WaitFor("Main");
        // With Max removed Lea is the last member, so her leaving must delete the team's row too.
        Assert.Empty(_server.Data.Query<long>("SELECT id FROM teams WHERE uid = @uid", new { uid }));
    }
}

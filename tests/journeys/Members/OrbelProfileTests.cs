/*
 * Takes a member through the federation's account page twice, first to change the first name and
 * then to delete the account. The guest is made a member in the server's data, logs out and signs
 * in through the federation, and the outcome is read from the database.
 */
using TestSupport;

namespace Journeys.Members;

public sealed class OrbelProfileTests : OwnServerJourney
{
    [Fact]
    public void A_member_changes_the_account_on_the_federations_page_and_then_deletes_it()
    {
        Player.ReachDeskAsGuest();
        var member = Server.Data.Newest().MakeMember();
        Player.ChooseFromMore("Settings");
        Player.Tap("GuestLogoutButton");
        Player.Tap("YesButton");
        Player.WaitFor("Start");
        Player.Tap("SignInButton");
        Player.Tap("ContinueButton");
        // Signs in with the password that seeded members share.
        Player.EnterAtOrbel(member.Email, SeededCollector.Password);
        Player.WaitFor("Main");

        OpenTheProfilePage();
        Player.Fill("first_name", "Ada");
        Player.Tap("Save");
        Player.WaitFor("Main");
        Assert.Equal("Ada", FirstName());
        Assert.Equal(1, Server.Count("orbel/sync"));

        OpenTheProfilePage();
        Player.Tap("Delete account");
        Player.Tap("Delete for good");
        Player.WaitForText("Your account is being deleted");
        Player.Tap("OkButton");
        Player.WaitFor("Start");
        // Both the federation's identity and the game's collector must be gone.
        Assert.Empty(Server.Data.Query<long>("SELECT id FROM identities"));
        Assert.Empty(Server.Data.Collectors());

        // Queries afresh at each call, and throws if no identity is left.
        string FirstName() => Server.Data.Query<string>("SELECT first_name FROM identities")[0];
    }

    private void OpenTheProfilePage()
    {
        Player.ChooseFromMore("Settings");
        Player.Tap("ShowOrbelAccountButton");
        Player.WaitFor("OrbelProfile");
        Player.Tap("ContinueButton");
        Player.Find("first_name");
    }
}

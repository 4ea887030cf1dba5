/*
 * Follows registration from the federation's form through country, name and opt-ins to the desk,
 * for a new player and for a guest who already has a collection. The steps come in a fixed order,
 * and the tests also go wrong on purpose at several of them: empty fields, a taken name, an
 * unticked box, a restart halfway, a dropped status request. The server's data then shows whether
 * one account came out of it with its stickers intact.
 */
using TestSupport;

namespace Journeys.Members;

public sealed class SignUpTests : OwnServerJourney
{
    private const string Email = "ada@example.org";
    private const string Password = "long enough";

    // After an objection the keys go to the field that it is about, whatever the pointer lies over.
    [Fact]
    public void A_form_sent_back_with_an_objection_starts_the_keyboard_in_the_field_in_error()
    {
        Player.AnswerConsent();
        Player.WaitFor("Start");
        Player.Tap("NewAccountButton");
        Player.Tap("SignUpButton");
        Player.Tap("ContinueButton");
        Player.Find("email");
        Player.Tap("Submit");
        Player.WaitForText("Please enter a valid e-mail address.");
        // Typed without tapping a field first, so the text lands in the right place only if the
        // page set the focus there.
        Player.Type(Email);
        Assert.Equal(Email, Player.Find("email").Text);

        Player.Tap("Submit");
        Player.WaitForText("at least 8 characters");
        Player.Type(Password);
        // The address survived the second objection, and the password went into neither of these
        // two fields.
        Assert.Equal((Email, ""), (Player.Find("email").Text, Player.Find("first_name").Text));
        Player.Key("Enter");
        Player.WaitFor("ProfileUpdate");
    }

    [Fact]
    public void A_new_member_completes_the_profile_and_finds_the_collection_again_in_another_folder()
    {
        Player.AnswerConsent();
        Player.WaitFor("Start");
        Player.Tap("NewAccountButton");
        Player.Tap("SignUpButton");
        Player.Tap("ContinueButton");
        Player.EnterAtOrbel(Email, Password);

        Player.WaitFor("ProfileUpdate");
        // Sent without a country first, to see that the form refuses.
        Player.Tap("SubmitButton");
        Player.WaitForText("Please choose your country.");
        Player.Tap("SelectBox");
        Player.Tap("Brazil");
        Player.Tap("SubmitButton");

        Player.WaitFor("UsernameGenerator");
        var taken = Player.See().All("ChooseButton")[0].Text;
        // The name is taken in the database after it was offered, so the choice below runs into a
        // conflict that the game cannot have known of.
        Server.Data.TakeName(taken);
        Player.Tap(taken);
        Player.WaitForText("This name is no longer available");
        Player.Tap("OkButton");
        // The new names come only after the notice is closed, so they are waited for and not read
        // at once.
        var alternatives = Player.WaitUntil(sight => sight.Offers("ChooseButton"), "the alternatives").All("ChooseButton");
        Assert.True(Player.See().Shows($"{taken} is already taken"));
        Assert.Equal(2, alternatives.Length);
        var name = alternatives[0].Text;
        Player.Tap(name);

        Player.WaitFor("OptinsConfirm");
        Player.Tap("ConfirmButton");
        // Gives a request sent by mistake the time to reach the server. With the box unticked the
        // count must stay at 0.
        Player.Step(1);
        Assert.Equal(("OptinsConfirm", 0), (Player.See().Section, Server.Count("optins/answer")));
        Player.Tap("Checkbox");
        Player.Tap("ConfirmButton");
        Player.Tap("AllowButton");
        Player.WaitFor("Main");

        var member = Server.Data.Newest();
        Assert.Equal((name, 1), (member.Name, Server.Data.Collectors().Count));
        // Put into the server's data only, so the second player can have these stickers from
        // nowhere else.
        member.Give(Stickers.Of("MEX")[..7]);
        Player.ChooseFromMore("Settings");
        Player.Tap("LogoutButton");
        Player.WaitFor("Start");

        // A second player on the same server has a folder of its own and knows nothing of the
        // first.
        using var elsewhere = Server.NewPlayer();
        elsewhere.SignInWithOrbel(Email, Password);
        elsewhere.Tap("AllowButton");
        var desk = elsewhere.WaitForText("Your daily packs");
        Assert.Equal(7, desk.DeskCount("New"));
        // Still one answer: the second sign-in must not ask for the opt-ins again.
        Assert.Equal(1, Server.Count("optins/answer"));
    }

    [Fact]
    public void A_guest_who_registers_keeps_the_collection_and_a_half_done_registration_comes_back()
    {
        Player.ReachDeskAsGuest();
        var guest = Server.Data.Newest().Give(Stickers.Of("MEX")[..7]).Glue(Stickers.Regular[..20]);
        Player.RestartToDesk();
        Player.Tap("EnterCode");
        Player.WaitForText("Got a code?");
        Player.Tap("RegisterButton");
        Player.Tap("ContinueButton");
        Player.Find("email");

        // Breaks off while the federation's form is open. The game must come back to the screen
        // where the registration began.
        Player.Restart();
        Player.WaitFor("ConnectProfileFromCodes");
        Player.Tap("RegisterButton");
        Player.Tap("ContinueButton");
        Player.EnterAtOrbel(Email, Password);
        Player.WaitFor("ProfileUpdate");
        Player.Tap("SelectBox");
        Player.Tap("Brazil");
        Player.Tap("SubmitButton");
        Player.Tap("ChooseButton");
        Player.Tap("Checkbox");
        Player.Tap("ConfirmButton");
        Player.WaitFor("Main");

        // A member's menu invites friends and offers no account to complete.
        AssertAMembersDesk();
        // Repeated after a restart, so that the member's desk is shown to come from stored data
        // and not just from the run that registered.
        Player.RestartToDesk();
        AssertAMembersDesk();

        var member = Assert.Single(Server.Data.Collectors());
        // The same id shows that the guest's account was turned into the member's, with its 20
        // glued stickers, and not replaced.
        Assert.Equal((guest.Id, 20), (member.Id, member.Album.Count));
    }

    // Until the answer comes, the screen behind the popup has nothing to click.
    [Theory]
    [InlineData("user_profile/status")]
    [InlineData("optins/status")]
    public void A_status_that_fails_after_the_log_in_is_asked_again_when_its_popup_is_closed(string status)
    {
        // Without Always the rule drops one request only, so the second try gets through.
        var outage = Server.Proxy.On(status).DropRequest();
        Player.AnswerConsent();
        Player.WaitFor("Start");
        Player.Tap("NewAccountButton");
        Player.Tap("GuestButton");
        Player.Find("OkButton");
        // One request so far: the game must wait for the popup to be closed before it asks again.
        Assert.Equal(1, Server.Count(status));
        Player.Tap("OkButton");
        Player.Tap("AllowButton");
        Player.WaitFor("Main");
        // One request was dropped and two were counted, so the count includes the dropped one.
        Assert.Equal((1, 2), (outage.Hits, Server.Count(status)));
    }

    /// <summary>
    /// Closes the menu at the end, so the desk is left as it was found and the check can run again.
    /// It expects the seven stickers given beforehand to be still in the new pile.
    /// </summary>
    private void AssertAMembersDesk()
    {
        Assert.Equal(7, Player.WaitForText("Your daily packs").DeskCount("New"));
        Player.Tap("More");
        Assert.False(Player.WaitForText("Invite friends").Shows("Complete my account"));
        Player.Tap("CloseButton");
    }
}

using TestSupport;

namespace Journeys.Members;

public sealed class SignUpTests : IDisposable
{
    private const string Email = "ada@example.org";
    private const string Password = "long enough";

    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public SignUpTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_new_member_completes_the_profile_and_finds_the_collection_again_in_another_folder()
    {
        _player.AnswerConsent();
        _player.WaitFor("Start");
        _player.Tap("NewAccountButton");
        _player.Tap("SignUpButton");
        _player.Tap("ContinueButton");
        _player.EnterAtOrbel(Email, Password);

        _player.WaitFor("ProfileUpdate");
        _player.Tap("SubmitButton");
        _player.WaitForText("Please choose your country.");
        _player.Tap("SelectBox");
        _player.Tap("Brazil");
        _player.Tap("SubmitButton");

        _player.WaitFor("UsernameGenerator");
        var taken = _player.See().All("ChooseButton")[0].Text;
        _server.Data.TakeName(taken);
        _player.Tap(taken);
        _player.WaitForText("This name is no longer available");
        _player.Tap("OkButton");
        var alternatives = _player.WaitUntil(sight => sight.Offers("ChooseButton"), "the alternatives").All("ChooseButton");
        Assert.True(_player.See().Shows($"{taken} is already taken"));
        Assert.Equal(2, alternatives.Length);
        var name = alternatives[0].Text;
        _player.Tap(name);

        _player.WaitFor("OptinsConfirm");
        _player.Tap("ConfirmButton");
        _player.Step(1);
        Assert.Equal(("OptinsConfirm", 0), (_player.See().Section, _server.Count("optins/answer")));
        _player.Tap("Checkbox");
        _player.Tap("ConfirmButton");
        _player.Tap("AllowButton");
        _player.WaitFor("Main");

        var member = _server.Data.Newest();
        Assert.Equal((name, 1), (member.Name, _server.Data.Collectors().Count));
        member.Give(Stickers.Of("MEX")[..7]);
        _player.ChooseFromMore("Settings");
        _player.Tap("LogoutButton");
        _player.WaitFor("Start");

        using var elsewhere = _server.NewPlayer();
        elsewhere.SignInWithOrbel(Email, Password);
        elsewhere.Tap("AllowButton");
        var desk = elsewhere.WaitForText("Your daily packs");
        Assert.Equal(7, desk.DeskCount("New"));
        Assert.Equal(1, _server.Count("optins/answer"));
    }

    [Fact]
    public void A_guest_who_registers_keeps_the_collection_and_a_half_done_registration_comes_back()
    {
        _player.ReachDeskAsGuest();
        var guest = _server.Data.Newest().Give(Stickers.Of("MEX")[..7]).Glue(Stickers.Regular[..20]);
        _player.RestartToDesk();
        _player.ChooseFromMore("Complete my account");
        _player.Tap("RegisterButton");
        _player.Tap("ContinueButton");
        _player.Find("email");

        _player.Restart();
        _player.WaitFor("ConnectProfile");
        _player.Tap("RegisterButton");
        _player.Tap("ContinueButton");
        _player.EnterAtOrbel(Email, Password);
        _player.WaitFor("ProfileUpdate");
        _player.Tap("SelectBox");
        _player.Tap("Brazil");
        _player.Tap("SubmitButton");
        _player.Tap("ChooseButton");
        _player.Tap("Checkbox");
        _player.Tap("ConfirmButton");
        _player.WaitFor("Main");

        // A member's menu invites friends and offers no account to complete.
        AssertAMembersDesk();
        _player.RestartToDesk();
        AssertAMembersDesk();

        var member = Assert.Single(_server.Data.Collectors());
        Assert.Equal((guest.Id, 20), (member.Id, member.Album.Count));
    }

    // Until the answer comes, the screen behind the popup has nothing to click.
    [Theory]
    [InlineData("user_profile/status")]
    [InlineData("optins/status")]
    public void A_status_that_fails_after_the_log_in_is_asked_again_when_its_popup_is_closed(string status)
    {
        var outage = _server.Proxy.On(status).DropRequest();
        _player.AnswerConsent();
        _player.WaitFor("Start");
        _player.Tap("NewAccountButton");
        _player.Tap("GuestButton");
        _player.Find("OkButton");
        Assert.Equal(1, _server.Count(status));
        _player.Tap("OkButton");
        _player.Tap("AllowButton");
        _player.WaitFor("Main");
        Assert.Equal((1, 2), (outage.Hits, _server.Count(status)));
    }

    private void AssertAMembersDesk()
    {
        Assert.Equal(7, _player.WaitForText("Your daily packs").DeskCount("New"));
        _player.Tap("More");
        Assert.False(_player.WaitForText("Invite friends").Shows("Complete my account"));
        _player.Tap("CloseButton");
    }
}

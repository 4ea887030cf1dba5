using TestSupport;

namespace Journeys.Members;

public sealed class OrbelProfileTests : IDisposable
{
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public OrbelProfileTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_member_changes_the_account_on_the_federations_page_and_then_deletes_it()
    {
        _player.ReachDeskAsGuest();
        var member = _server.Data.Newest().MakeMember();
        _player.ChooseFromMore("Settings");
        _player.Tap("GuestLogoutButton");
        _player.Tap("YesButton");
        _player.WaitFor("Start");
        _player.Tap("SignInButton");
        _player.Tap("ContinueButton");
        _player.EnterAtOrbel(member.Email, SeededCollector.Password);
        _player.WaitFor("Main");

        OpenTheProfilePage();
        _player.Fill("first_name", "Ada");
        _player.Tap("Save");
        _player.WaitFor("Main");
        Assert.Equal("Ada", FirstName());
        Assert.Equal(1, _server.Count("orbel/sync"));

        OpenTheProfilePage();
        _player.Tap("Delete account");
        _player.Tap("Delete for good");
        _player.WaitForText("Your account is being deleted");
        _player.Tap("OkButton");
        _player.WaitFor("Start");
        Assert.Empty(_server.Data.Query<long>("SELECT id FROM identities"));
        Assert.Empty(_server.Data.Collectors());

        string FirstName() => _server.Data.Query<string>("SELECT first_name FROM identities")[0];
    }

    private void OpenTheProfilePage()
    {
        _player.ChooseFromMore("Settings");
        _player.Tap("ShowOrbelAccountButton");
        _player.WaitFor("OrbelProfile");
        _player.Tap("ContinueButton");
        _player.Find("first_name");
    }
}

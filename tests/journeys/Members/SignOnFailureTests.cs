using System.Web;
using TestSupport;

namespace Journeys.Members;

public sealed class SignOnFailureTests : IDisposable
{
    private const string Scheme = "com.quillon.ktq26";

    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public SignOnFailureTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void Each_failed_sign_on_says_what_went_wrong_and_leaves_the_guest_as_it_was()
    {
        var member = BecomeAGuestBesideAMember();
        var guest = _server.Data.Newest().Give(Stickers.Of("MEX")[..7]);
        _player.RestartToDesk();
        _player.ChooseFromMore("Complete my account");
        _player.Tap("LoginButton");

        Enter(member.Email, "not the password");
        _player.WaitForText("The e-mail address or the password is wrong");
        _player.Tap("CancelButton");
        Fails("The sign-in was closed before it was finished");

        Enter(member.Email, SeededCollector.Password);
        Fails("This Orbel account already has an album");
        var usedCode = HttpUtility.ParseQueryString(_server.Proxy.Requests.Last(IsTokenRequest).Body)["code"];

        ReturnFromOrbelWith(code: "any", state: "not the one sent");
        Fails("did not belong to this sign-in");

        ReturnFromOrbelWith(code: usedCode, state: null);
        Fails("Orbel did not confirm the sign-in");

        _player.Tap("CloseButton");
        _player.Tap("GuestButton");
        Assert.Equal(7, _player.WaitForText("Your daily pack").DeskCount("New"));
        Assert.Equal([member.Id, guest.Id], _server.Data.Collectors().Select(each => each.Id));
        Assert.Equal(7, guest.Temp.Count);
    }

    private SeededCollector BecomeAGuestBesideAMember()
    {
        _player.ReachDeskAsGuest();
        var member = _server.Data.Newest().MakeMember();
        _player.RestartToDesk();
        _player.ChooseFromMore("Settings");
        _player.Tap("LogoutButton");
        _player.WaitFor("Start");
        _player.Tap("NewAccountButton");
        _player.Tap("GuestButton");
        _player.WaitFor("Main");
        return member;
    }

    private void Enter(string email, string password)
    {
        _player.Tap("ContinueButton");
        _player.EnterAtOrbel(email, password);
    }

    /// <summary>The federation's page sends the browser back to the game, with a code and a state of its choosing.</summary>
    private void ReturnFromOrbelWith(string? code, string? state)
    {
        _player.Tap("ContinueButton");
        _player.Find("email");
        var sent = HttpUtility.ParseQueryString(new Uri(new Uri("http://x"), _server.Proxy.Requests.Last(IsAuthorization).Path).Query);
        var back = $"{Scheme}://auth/orbel/callback?code={code}&state={Uri.EscapeDataString(state ?? sent["state"]!)}";
        _server.Proxy.On(request => request.Path.StartsWith("/as/sign-in", StringComparison.Ordinal))
            .Replace($"""<html><body><p><a href="{back}">Back to the game</a></p></body></html>""");
        _player.EnterAtOrbel("someone@example.org", "long enough");
        _player.Tap("Back to the game");
    }

    private void Fails(string message)
    {
        _player.WaitForText(message);
        _player.Tap("OkButton");
        _player.WaitFor("OrbelSso");
    }

    private static bool IsAuthorization(SeenRequest request) => request.Path.StartsWith("/as/authorize", StringComparison.Ordinal);

    private static bool IsTokenRequest(SeenRequest request) => request.Path.StartsWith("/as/token", StringComparison.Ordinal);
}

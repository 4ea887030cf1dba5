/*
 * Runs through the ways a federated sign-on can fail, one after another in a single session, and
 * checks that the guest keeps its account and stickers. A member is created first, so that its
 * account is already tied to an album when the guest tries to use it. Enter and
 * ReturnFromOrbelWith each begin on the sign-on screen, and Fails confirms the message and returns
 * there, so the attempts can follow each other.
 */
using System.Web;
using TestSupport;

namespace Journeys.Members;

public sealed class SignOnFailureTests : OwnServerJourney
{
    private const string Scheme = "com.quillon.ktq26";

    [Fact]
    public void Each_failed_sign_on_says_what_went_wrong_and_leaves_the_guest_as_it_was()
    {
        var member = BecomeAGuestBesideAMember();
        // The newest collector is now the guest, since the member was created before it.
        var guest = Server.Data.Newest().Give(Stickers.Of("MEX")[..7]);
        Player.RestartToDesk();
        Player.ChooseFromMore("Complete my account");
        Player.Tap("LoginButton");

        Enter(member.Email, "not the password");
        Player.WaitForText("The e-mail address or the password is wrong");
        // A wrong password keeps the player on the federation's page, so it takes a cancel to come
        // back to the game.
        Player.Tap("CancelButton");
        Fails("The sign-in was closed before it was finished");

        Enter(member.Email, SeededCollector.Password);
        Fails("This Orbel account already has an album");
        // This code has already been sent for a token once, which makes it fit for the refusal
        // further down.
        var usedCode = HttpUtility.ParseQueryString(Server.Proxy.Requests.Last(IsTokenRequest).Body)["code"];

        // The state is wrong here, so the code's value does not matter.
        ReturnFromOrbelWith(code: "any", state: "not the one sent");
        Fails("did not belong to this sign-in");

        // With null the state that was really sent goes back, so the attempt gets past that check
        // and fails on the used code.
        ReturnFromOrbelWith(code: usedCode, state: null);
        Fails("Orbel did not confirm the sign-in");

        Player.Tap("CloseButton");
        Player.Tap("GuestButton");
        Assert.Equal(7, Player.WaitForText("Your daily pack").DeskCount("New"));
        // Exactly the two collectors remain, in order of creation, so no failed attempt added or
        // removed one.
        Assert.Equal([member.Id, guest.Id], Server.Data.Collectors().Select(each => each.Id));
        Assert.Equal(7, guest.Temp.Count);
    }

    private SeededCollector BecomeAGuestBesideAMember()
    {
        Player.ReachDeskAsGuest();
        var member = Server.Data.Newest().MakeMember();
        // The restart lets the game learn that its guest is now a member, whose settings offer
        // LogoutButton.
        Player.RestartToDesk();
        Player.ChooseFromMore("Settings");
        Player.Tap("LogoutButton");
        Player.WaitFor("Start");
        Player.Tap("NewAccountButton");
        Player.Tap("GuestButton");
        Player.WaitFor("Main");
        return member;
    }

    private void Enter(string email, string password)
    {
        Player.Tap("ContinueButton");
        Player.EnterAtOrbel(email, password);
    }

    /// <summary>The federation's page sends the browser back to the game, with a code and a state of its choosing.</summary>
    private void ReturnFromOrbelWith(string? code, string? state)
    {
        Player.Tap("ContinueButton");
        Player.Find("email");
        // The recorded path is relative, and Uri gives a query only for absolute addresses, hence
        // the placeholder host.
        var sent = HttpUtility.ParseQueryString(new Uri(new Uri("http://x"), Server.Proxy.Requests.Last(IsAuthorization).Path).Query);
        var back = $"{Scheme}://auth/orbel/callback?code={code}&state={Uri.EscapeDataString(state ?? sent["state"]!)}";
        Server.Proxy.On(request => request.Path.StartsWith("/as/sign-in", StringComparison.Ordinal))
            .Replace($"""<html><body><p><a href="{back}">Back to the game</a></p></body></html>""");
        // The proxy answers this form itself, so the address and password need not belong to
        // anyone.
        Player.EnterAtOrbel("someone@example.org", "long enough");
        Player.Tap("Back to the game");
    }

    private void Fails(string message)
    {
        Player.WaitForText(message);
        Player.Tap("OkButton");
        Player.WaitFor("OrbelSso");
    }

    private static bool IsAuthorization(SeenRequest request) => request.Path.StartsWith("/as/authorize", StringComparison.Ordinal);

    private static bool IsTokenRequest(SeenRequest request) => request.Path.StartsWith("/as/token", StringComparison.Ordinal);
}

/*
 * Tests how replies to log-in, connect and disconnect requests change the session, the stored
 * token, the cookies and the scene shown. Each test starts from the modules booted by ModuleTest,
 * calls a controller or feeds a reply straight into Api, and then checks the state. The order of
 * events is read from Trace, where both scene loads and the tests' own listeners write.
 */
using Account.Controllers;
using Account.Models;
using Account.Views.Connect.Popup;
using Engine;
using Lumo.Collections;

namespace UnitTests.AccountTests;

public sealed class SessionTests : ModuleTest
{
    private const string DeviceLogin = "session/login_via_device";
    private const string Connect = "connect/with_orbel";
    private const string TokenKey = "ModelPersistence.2023.RememberMe.singleton.access_token";

    /// <summary>
    /// Leaves out faq_url and gives the notification only a title, so tests can see what becomes of
    /// missing values.
    /// </summary>
    private const string Guest = """
        {"access_token":"long-lived","login":{"uid":"u1","token":"short-lived"},"profile":{"guest":true,"username":"Kim"},
         "web_views":{"rules_url":"http://album/rules"},"notification":{"title":"Only a title"},"tracking":{"a":1}}
        """;

    private ILoginController Login => Binder.Get<ILoginController>();

    [Fact]
    public void A_login_blocks_input_and_is_announced_only_when_the_session_is_filled_and_the_token_kept()
    {
        // The listener reads the session and the stored token at the moment of the signal. Had
        // either been filled later, the traced text would lack it.
        Login.SuccessLoginSignal.AddListener(() => Trace.Add($"{Session.Login.uid} {Profile.Credentials.GetText(TokenKey)}"));

        Login.LoginViaDevice();
        Assert.True(Suspender.IsBlocked);
        Api.Reply(DeviceLogin, Guest);

        Assert.Matches(
            @"^\S+ client=\S+ locale=en platform=\S+ version=1.0.0 device_unique_identifier=\S+my-device device_model=[^=]+$",
            Assert.Single(Api.Sent));
        // The signal's line stands before the scene's, so listeners hear of the log-in before the
        // download scene loads.
        AssertTrace("u1 long-lived", "Download");
        Assert.False(Suspender.IsBlocked);
        Assert.Equal("http://album/rules", Session.WebViews.rules_url);
        Assert.Equal("http://album/", Session.WebViews.faq_url);
        // Both tokens end in "-lived", so one search shows that neither appears in the session's
        // text.
        Assert.DoesNotContain("-lived", $"{Session}");
    }

    [Fact]
    public void Later_replies_are_merged_and_parts_that_are_no_objects_are_passed_over()
    {
        Api.Reply(DeviceLogin, Guest);
        // The profile is merged, so the username stays while guest changes. The string and the
        // array in place of objects leave login and web_views alone. Tracking is replaced as a
        // whole: only "b" remains, not "a" and "b".
        Api.Reply(DeviceLogin, """{"profile":{"guest":false},"login":"odd","web_views":[],"tracking":{"b":2}}""");

        Assert.Equal((false, "Kim", "u1"), (Session.UserProfile.guest, Session.UserProfile.username, Session.Login.uid));
        Assert.Equal(["b"], Session.Tracking.Keys);
        Assert.Equal("long-lived", Profile.Credentials.GetText(TokenKey));
    }

    [Theory]
    [InlineData(DeviceLogin, false)]
    [InlineData(Connect, true)]
    public void An_error_is_shown_and_ends_the_session_unless_it_answers_a_connect(string message, bool staysSignedIn)
    {
        Api.Reply(DeviceLogin, Guest);
        // The first log-in has traced its own scene, which must not count in the check at the end.
        Trace.Clear();

        // The reply also carries the uid "u2", which must not be taken over: after a connect the
        // uid is still "u1", after a log-in it is empty.
        Api.Reply(message, """{"error":"Offside","login":{"uid":"u2"}}""");
        RunSeconds(1);

        Assert.Contains("Offside", ShownTexts);
        Assert.Equal(staysSignedIn ? ("u1", "Only a title") : ("", ""), (Session.Login.uid, Session.Notification.title));
        Assert.Equal((staysSignedIn, staysSignedIn), (Session.HasAccessToken, Profile.Credentials.Has(TokenKey)));
        AssertTrace();
    }

    [Fact]
    public void A_demand_to_register_changes_no_screen()
    {
        ((IRequireRegistrationController)Login).RequireRegistrationSignal.AddListener(info => Trace.Add(info.url));
        Login.LoginViaCredentials("kim", "secret");

        Api.Reply("session/login_via_credentials", """{"require_registration":{"url":"http://album/register"}}""");

        AssertTrace("http://album/register");
        Assert.False(Suspender.IsBlocked);
    }

    [Fact]
    public void Connecting_sends_the_guests_token_and_ends_the_stored_flow()
    {
        Session.access_token = "long-lived";
        Binder.Get<IStrategyController>().StartConnect(ConnectVariant.FromCodes);
        // A newly created controller knows the variant too, so the flow is kept outside the
        // controller that started it.
        Assert.Equal(ConnectVariant.FromCodes, Binder.Create<StrategyController>().CurrentConnectVariant);

        Binder.Get<IConnectController>().ConnectWithOrbel("id-token");
        Api.Reply(Connect, Guest);

        // The spaces at both ends make sure that the two values are matched whole and side by
        // side.
        Assert.Contains(" jwt=id-token access_token=long-lived ", Assert.Single(Api.Sent));
        Assert.False(Binder.Create<StrategyController>().IsConnecting);
        AssertTrace("Download");
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"error":"Cannot connect"}""")]
    public void Logging_out_forgets_token_and_cookie_whatever_the_reply(string reply)
    {
        // The token comes from the boot reply here, not from a log-in, and the disconnect request
        // below must still carry it.
        Api.Reply("boot", """{"session":{"access_token":"from-boot"}}""");
        Run<Account.Commands.BootCommand>();
        Cookies.Update(new Dictionary<string, string> { ["Set-Cookie"] = "id=1" });
        Assert.Equal("id=1", $"{Cookies}");

        Binder.Get<ISessionController>().Logout();
        Api.Reply("session/disconnect", reply);

        // The disconnect is the single request sent, and it holds the token although logging out
        // forgets it.
        Assert.EndsWith("my-device access_token=from-boot", Assert.Single(Api.Sent));
        Assert.Equal((false, false, ""), (Session.HasAccessToken, Profile.Credentials.Has(TokenKey), $"{Cookies}"));
        AssertTrace("Signin");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guest_popup_starts_the_connect_flow_by_its_button_and_not_by_its_backdrop(bool completes)
    {
        var popup = GuestPopupView.CreateInstance();
        popup.CloseSignal.AddListener(() => Trace.Add("closed"));
        popup.Init();
        popup.Show();
        RunSeconds(1);

        // The point (20, 20) lies on the backdrop, away from the popup's button.
        var spot = completes ? CentreOf(popup.Require<GuestPopupMapping>().CompleteButton.Owner) : new(20, 20);
        Click(spot.X, spot.Y);
        RunSeconds(1);

        // The popup closes either way, but only the button goes on to the sign-in scene.
        AssertTrace(completes ? ["closed", "Signin"] : ["closed"]);
        Assert.Equal(completes, Binder.Get<IStrategyController>().IsConnecting);
    }
}

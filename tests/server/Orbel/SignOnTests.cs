using System.Buffers.Text;
using System.Net;
using System.Text;
using ServerTests.Harness;
using TestSupport;

namespace ServerTests.Orbel;

public class SignOnTests : ServerTest
{
    private const string Email = "ada@example.org";
    private const string Password = "long enough";

    private SignOn SignOn => new(Http, Settings);

    [Fact]
    public async Task A_code_returns_with_the_state_and_works_once_for_the_client_that_holds_the_verifier()
    {
        var back = await SignOn.Enter(Email, Password, register: true);
        Assert.StartsWith(SignOn.RedirectUri + "?", back.Headers.Location!.OriginalString);
        Assert.Equal(SignOn.State, SignOn.Returned(back, "state"));

        var code = SignOn.Returned(back, "code");
        Assert.Equal(401, (await SignOn.Exchange(code, secret: "wrong")).Status);
        var tokens = (await SignOn.Exchange(code)).Body;
        Assert.Contains(
            "\"nonce\":\"n0nce\"",
            Encoding.UTF8.GetString(Base64Url.DecodeFromChars(tokens["id_token"].Text.Split('.')[1])));
        Assert.Equal("invalid_grant", (await SignOn.Exchange(code)).Body.Error);

        code = SignOn.Returned(await SignOn.Enter(Email, Password), "code");
        Assert.Equal(400, (await SignOn.Exchange(code, verifier: "another")).Status);
        Assert.Equal(400, (await SignOn.Exchange(code)).Status);

        code = SignOn.Returned(await SignOn.Enter(Email, Password), "code");
        Clock.Advance(TimeSpan.FromMinutes(11));
        Assert.Equal(400, (await SignOn.Exchange(code)).Status);
        Assert.Equal(
            "sign_on_expired",
            (await Anonymous().Message("session/login_via_orbel", new { jwt = tokens["id_token"].Text })).Error);
    }

    [Fact]
    public async Task Forms_say_what_is_wrong_and_a_foreign_request_is_never_redirected()
    {
        await SignOn.Enter(Email, Password, register: true);
        foreach (var (email, password, register, objection) in new[]
        {
            (Email, "not the password", false, "senha está incorreto"),
            ("ADA@example.org", Password, true, "Já existe"),
            ("\"><b>", Password, true, "e-mail válido"),
            ("bob@example.org", "short", true, "8 caracteres"),
        })
        {
            var page = await SignOn.Read(await SignOn.Enter(email, password, register));
            Assert.Contains(objection, page.QuerySelector("[role=alert]")!.TextContent);
            Assert.Equal(email, page.QuerySelector("#email")!.GetAttribute("value"));
        }

        foreach (var (good, bad) in new[] { ("callback", "callback%2Fevil"), ("client_id=", "client_id=x"), ("S256", "plain") })
        {
            Assert.Equal(HttpStatusCode.BadRequest, (await Http.GetAsync(SignOn.AuthorizeUrl.Replace(good, bad))).StatusCode);
        }
    }

    [Fact]
    public async Task Linking_keeps_collection_and_token_frees_the_device_and_refuses_a_linked_identity()
    {
        var guest = await Guest("device");
        var (uid, token) = (guest.Uid, guest.AccessToken);
        guest.Seed.Give(11, 12);
        var jwt = (await SignOn.Tokens(Email, Password, register: true))["id_token"].Text;
        Assert.Equal(
            "sign_on_expired",
            (await guest.Message("connect/with_orbel", new { jwt = jwt + "x", access_token = token })).Error);

        var linked = await guest.Message("connect/with_orbel", new { jwt, access_token = token });
        Assert.Equal((uid, token, false), (guest.Uid, guest.AccessToken, linked["profile.guest"].Flag));
        Assert.NotEmpty(linked["profile.orbel_id"].Text);
        var elsewhere = Anonymous();
        await elsewhere.Message("session/login_via_orbel", new { jwt });
        Assert.Equal([11, 12], (await elsewhere.Do("init"))["stacks.temp"].Numbers);
        await guest.Do("poll");

        var next = await Guest("device");
        Assert.NotEqual(uid, next.Uid);
        Assert.Equal(
            "identity_already_linked",
            (await next.Message("connect/with_orbel", new { jwt, access_token = next.AccessToken })).Error);
        Assert.True((await next.Do("init")).Push("own_user_info")["user_info.guest"].Flag);
    }

    [Fact]
    public async Task The_profile_page_updates_and_deletes_the_account()
    {
        var (member, mate) = (await Member(), await Member());
        var team = (await member.Do("create_team", Requests.Team())).Push("team_info")["team.team_uid"].Text;
        await mate.Do("join_team", Requests.Team(uid: team));
        member.Seed.GiveForSwapping(11);
        mate.Seed.GiveForSwapping(12);
        await member.Do("update_swap_request", Requests.Swap(11, 12));
        await mate.Do("update_swap_request", Requests.Swap(12, 11));
        await member.Do("poll");

        var first = await SignOn.Tokens(member.Seed.Email, SeededCollector.Password);
        var tokens = (await SignOn.Token(new { grant_type = "refresh_token", refresh_token = first["refresh_token"].Text })).Body;
        Assert.NotEmpty(tokens["refresh_token"].Text);
        Assert.Equal(HttpStatusCode.BadRequest, (await SignOn.ProfilePage("stolen")).StatusCode);
        var page = await SignOn.ProfilePage(tokens["access_token"].Text);

        Assert.Equal("true", SignOn.Returned(await SignOn.Submit(page, new { first_name = "Ada" }), "update"));
        Assert.Null((await member.Message("orbel/sync", new { access_token = member.AccessToken })).Error);
        var again = await member.Message("session/login_via_access_token", new { access_token = member.AccessToken });
        Assert.Equal("Ada", again["profile.first_name"].Text);

        var deleted = await SignOn.Submit(await SignOn.Submit(page, new { }, form: 1), new { });
        Assert.Equal("true", SignOn.Returned(deleted, "request_account_deletion"));
        Assert.Equal("login_required", (await member.Act("poll"))["action"].Text);
        Assert.Equal(mate.Seed.Id, (await mate.Do("team_info"))["team.leader_member_id"].Number);
        Assert.Equal([11], (await mate.Do("init"))["received_swaps.0.received"].Numbers);
    }
}

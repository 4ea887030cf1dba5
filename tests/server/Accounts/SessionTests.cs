/*
 * Checks signing in and out, resetting a password and the questions put to a new member, by
 * sending requests to a running test server. The clients come from the ServerTest base and keep
 * their latest log-in reply and cookie, so a later call acts as whoever that client last logged in
 * as. SignOn goes through the web pages instead, to obtain tokens or submit a form. Data and the
 * files in Folder let a test change or inspect what the server stores behind its replies.
 */
using System.Net.Http.Json;
using System.Text;
using ServerTests.Harness;
using TestSupport;

namespace ServerTests.Accounts;

public class SessionTests : ServerTest
{
    [Fact]
    public async Task A_device_gets_its_guest_back_by_device_or_token_also_after_a_restart()
    {
        var guest = await Guest("device-1");
        Assert.True(guest.Session["profile.guest"].Flag);
        Assert.Equal(("", ""), (guest.Session["profile.orbel_id"].Text, guest.Session["notification.title"].Text));
        Assert.Equal(9, guest.Session["web_views"].AllTexts.Count());

        await Restart();
        // A new client has neither session nor cookie, so the token alone has to bring the guest
        // back.
        var remembered = Anonymous();
        await remembered.Message("session/login_via_access_token", new { access_token = guest.AccessToken });
        Assert.Equal((guest.Uid, guest.AccessToken), (remembered.Uid, remembered.AccessToken));
        Assert.StartsWith(Http.BaseAddress!.ToString(), remembered.Session["web_views.faq_url"].Text);
        await remembered.Do("init");
        Assert.Equal(guest.Uid, (await Guest("device-1")).Uid);
        Assert.NotEqual(guest.Uid, (await Guest("device-2")).Uid);
    }

    [Fact]
    public async Task Logging_out_ends_token_and_cookie()
    {
        var guest = await Guest();
        Assert.Null((await guest.Message("register_device_token", new { device_token = "abc", token_type = "t" })).Error);
        await guest.Message("session/disconnect", new { access_token = guest.AccessToken });

        // The raw JSON is compared, so the refusal may hold nothing beyond its action name.
        Assert.Equal("""{"action":"login_required"}""", (await guest.Act("poll")).Own.ToString());
        Assert.Equal(
            "not_signed_in",
            (await guest.Message("session/login_via_access_token", new { access_token = guest.AccessToken })).Error);
    }

    [Fact]
    public async Task No_credential_is_stored_in_clear()
    {
        var guest = await Guest("a-secret-device-id");
        var tokens = await new SignOn(Http, Settings).Tokens("ada@example.org", "a secret password", register: true);
        // The server is stopped before its files are read. Latin-1 turns one byte into one
        // character, so binary files can be searched as text too.
        await Stop();

        var stored = Encoding.Latin1.GetString([.. Directory.GetFiles(Folder).SelectMany(File.ReadAllBytes)]);
        // Finding the address proves that the search does see stored data; without this the checks
        // below would also pass on empty files.
        Assert.Contains("ada@example.org", stored);
        string[] secrets =
        [
            "a-secret-device-id", "a secret password",
            guest.AccessToken, guest.Cookie.Split('=')[1], tokens["refresh_token"].Text,
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task A_password_is_reset_through_the_letter_in_the_outbox()
    {
        var member = await Member();
        // LogIn uses a new client for each attempt, which leaves the member's own session
        // untouched until the last check needs it.
        Task<Json> LogIn(string login, string password) =>
            Anonymous().Message("session/login_via_credentials", new { login, password });
        Assert.Equal(member.Uid, (await LogIn(member.Seed.Name, SeededCollector.Password))["login.uid"].Text);
        Assert.Equal(
            "reset_needs_account",
            (await member.Message("session/reset_password", new { username = "", email = "" })).Error);
        // An unknown address is answered without an error, yet it must send nothing: Single below
        // fails if the outbox holds a second letter.
        Assert.Null((await member.Message("session/reset_password", new { username = "", email = "nobody@example.org" })).Error);

        await member.Message("session/reset_password", new { username = "", email = member.Seed.Email });
        // The link is the last line of the letter. It works for one successful submission, so the
        // second one must fail.
        var link = File.ReadAllLines(Directory.GetFiles(Path.Combine(Folder, "outbox")).Single())[^1];
        var pages = new SignOn(Http, Settings);
        Assert.True((await pages.Submit(await Http.GetAsync(link), new { password = "a new password" })).IsSuccessStatusCode);
        Assert.False((await pages.Submit(await Http.GetAsync(link), new { password = "once too often" })).IsSuccessStatusCode);

        Assert.Equal("wrong_credentials", (await LogIn(member.Seed.Email, SeededCollector.Password)).Error);
        Assert.Null((await LogIn(member.Seed.Email, "a new password")).Error);
        // The session opened before the reset has ended too, not just the old password.
        Assert.Equal("login_required", (await member.Act("poll"))["action"].Text);
    }

    [Fact]
    public async Task A_new_member_is_asked_for_country_name_and_optins_and_a_guest_for_nothing()
    {
        var client = await Guest();
        Assert.DoesNotContain("true", (await client.Message("user_profile/status")).ToString());
        Assert.Empty((await client.Message("optins/status"))["optins"].Items);

        var tokens = await new SignOn(Http, Settings).Tokens("ada@example.org", "long enough", register: true);
        // The reply to this log-in replaces the client's session, so from here on the same client
        // speaks for the new member.
        await client.Message("session/login_via_orbel", new { jwt = tokens["id_token"].Text });
        var status = await client.Message("user_profile/status");
        Assert.True(status["needs_country"].Flag && status["needs_username_generator"].Flag);

        client.Locale = "de";
        // The empty object matters: with it Message posts a form that carries the locale, while a
        // call without fields becomes a GET without one.
        Assert.Contains("Deutschland", (await client.Message("countries", new { }))["countries"].Each("name"));
        Assert.Equal(
            "Bitte wähle dein Land.",
            (await client.Message("user_profile/update", new { country = "" }))["errors.country"].Text);
        Assert.True((await client.Message("user_profile/update", new { country = "JPN" }))["success"].Flag);

        var names = (await client.Message("username_generator/retrieve", new { amount = 3 }))["usernames"].Texts;
        Task<Json> Choose(string username) =>
            client.Message("username_generator/update", new { username, amount_alternatives = 2 });
        // The first suggestion is taken between being offered and being chosen. Choosing it then
        // brings the two alternatives asked for, while names[1] is still free and accepted.
        Data.TakeName(names[0]);
        Assert.Equal(2, (await Choose(names[0]))["alternatives"].Texts.Count);
        Assert.Equal("username_taken", (await Choose("<b>Typed</b>#1234")).Error);
        Assert.Null((await Choose(names[1])).Error);
        Assert.DoesNotContain("true", (await client.Message("user_profile/status")).ToString());
        var info = (await client.Do("init")).Push("own_user_info")["user_info"];
        Assert.Equal((names[1], "JPN", false), (info["label"].Text, info["country"].Text, info["guest"].Flag));

        foreach (var (uid, accepted) in new[] { ("TAVELO_MARKETING", false), ("SHARE_IAP_ORBEL", true) })
        {
            // Message sends ready-made content as it is, so this body is JSON rather than a form
            // and carries no locale.
            var answer = JsonContent.Create(new { optins = new[] { new { uid, accepted } } });
            Assert.True((await client.Message("optins/answer", answer))["success"].Flag);
        }

        // Optins without an answer lack the key altogether. The comparison also fixes the order in
        // which the answered ones are listed.
        var answered = (await client.Message("optins/status"))["optins"].Items.Where(optin => optin.Has("accepted"));
        Assert.Equal(
            [("TAVELO_MARKETING", false), ("SHARE_IAP_ORBEL", true)],
            answered.Select(one => (one["uid"].Text, one["accepted"].Flag)));
    }
}

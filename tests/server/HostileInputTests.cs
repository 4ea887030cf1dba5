using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Web;
using AlbumServer.Wire;
using ServerTests.Harness;
using TestSupport;
using static ServerTests.Harness.Requests;

namespace ServerTests;

/// <summary>
/// Takes a good request for every route and spoils each of its values in turn, as a member with something to lose.
/// </summary>
public class HostileInputTests : ServerTest
{
    private const string Marker = "\"spoil me\"";

    private static readonly string[] BadJson =
    [
        "null", "true", "0", "-1", "1.5", "1e400", "9223372036854775807", "99999999999999999999", "[]",
        "[[]]", "[null]", "{}", "\"\"",
        "\"\\u0000\"", "\"\\ud800\"", "\"'; DROP TABLE collectors; --\"", "\"%{name} {0}\"", $"\"{new string('x', 5000)}\"",
        new string('[', 200) + new string(']', 200),
    ];

    private static readonly string[] BadTexts =
    [
        "", " ", "-1", "99999999999999999999", "\0", "\r\nX: y", "a.b.c", ",", "../../album.db", "' OR 1=1 --",
        "\"><script>", "é😀", new('x', 3000),
    ];

    // Every field that a message or a page reads.
    private static readonly string[] Fields =
    [
        "device_unique_identifier", "access_token", "ref_token", "login", "password", "jwt", "username", "email", "country",
        "amount", "amount_alternatives", "uid", "gained", "device_token", "optins", "locale", "token", "first_name",
        "last_name", "code", "code_verifier", "refresh_token", "grant_type", "redirect_uri", "acr_values", "flow", "webview",
        "state", "nonce", "response_type", "client_id", "code_challenge", "code_challenge_method",
    ];

    private const string VictimsPassword = "only the victim's";

    // The fuzzing tries more wrong passwords from one address than anybody would, and would be slowed down like a guesser.
    private Task Unslowed() => Restart(Settings with { WrongPasswordWaitSeconds = 0 });

    [Fact]
    public async Task No_action_fails_or_touches_another_collector()
    {
        await Unslowed();
        var (victim, attacker) = (await Member(), await Member());
        victim.Seed.Give(11, 12).GiveForSwapping(13).Glue(14);
        attacker.Seed.Give(Stickers.Regular).Give(Stickers.Golden).Glue(12);
        var (team, id) = await Belongings(victim);
        var before = await Everything(victim);
        var seen = new List<string>();

        var requests = new (string Action, object Body)[]
        {
            ("move_stickers", Move("temp", "swap", 11)),
            ("move_stickers", Glue("MEX", 3)),
            ("glue_golden_stickers", GlueGolden("MEX", 2)),
            ("sticker_stats", new { sticker_id = 11 }),
            ("dream_team_stickers_for_slot", new { slot_index = 0 }),
            ("dream_team_place_sticker", new { slot_index = 0, sticker_id = 12 }),
            ("unlock_pack", new { code = "KICKOFF26" }),
            ("scan_object", new { context = "ambro_cans", object_uid = "can" }),
            ("iap_product_info", new { product_uid = "qorvelm.premium_pack" }),
            ("iap_google_start_transaction", new { product_uid = "qorvelm.premium_pack" }),
            ("iap_google_pay", Purchase("receipt")),
            ("iap_google_finish_transaction", Purchase("receipt")),
            ("update_swap_request", Swap(Side([11], ["MEX"]), Side([12], ["CAN"]), id: id)),
            ("delete_swap_request", new { id }),
            ("execute_received_swap", new { id }),
            ("join_team", new { team_uid = team, password = "a guess" }),
            ("create_team", Team()),
            ("update_team", Team("Taken over", team)),
            ("kick_from_team", new { member_id = victim.Seed.Id }),
            ("challenge_get", new { challenge_uid = "kick_off" }),
            ("challenge_action", new { challenge_uid = "kick_off", accept_terms = true, participate = true }),
            ("challenge_checkin_sticker", new { sticker = 12 }),
            ("challenge_checkin_achievement", new { achievement = "group_completed" }),
            ("challenge_get_sticker_status", new { stickers = new[] { 11 } }),
            ("challenge_get_achievement_status", new { achievements = new[] { "album_a" } }),
        };
        Assert.Empty(Handler<ActionAttribute>.All.Where(handler => handler.ReadsInput).Select(handler => handler.Route.Name)
            .Except(requests.Select(request => request.Action)));
        foreach (var (action, json) in requests.SelectMany(good => Spoiled(good.Body).Select(json => (good.Action, json))))
        {
            var reply = await attacker.Act(action, json);
            Assert.True(reply.Error != "server_error", $"{action} {json}");
            seen.AddRange(reply.AllTexts);
        }

        foreach (var action in Handler<ActionAttribute>.All.Select(handler => handler.Route.Name))
        {
            var reply = await attacker.Act(action);
            Assert.NotEqual("server_error", reply.Error);
            seen.AddRange(reply.AllTexts);
            Assert.Equal("login_required", (await Anonymous().Act(action))["action"].Text);
            foreach (var json in new[] { "", "{", "[]", "7", "{\"\\ud800\":1}", "{} trailing" })
            {
                await attacker.Refused("bad_request", action, json);
            }
        }

        await attacker.Refused("unknown_request", "give_me_everything");
        Assert.Equal(before, await Everything(victim));
        Assert.DoesNotContain(team, (await attacker.Do("team_info")).AllTexts);
        AssertKeptFrom(seen, victim);
    }

    [Fact]
    public async Task No_message_fails()
    {
        await Unslowed();
        var victim = await Member();
        victim.Seed.GiveForSwapping(13);
        var (team, id) = await Belongings(victim);
        var before = await Everything(victim);
        var answer = new { optins = new[] { new { uid = "CONTEST", accepted = true } } };
        var seen = new List<string>();
        foreach (var name in Handler<MessageAttribute>.All.Select(handler => handler.Route.Name))
        {
            var member = await Member();
            var cookie = member.Cookie;
            // The victim's name is public, and a newcomer who brings it is the victim's friend.
            var bodies = BadTexts.Concat([team, id, victim.Seed.Email])
                .Select(Func<HttpContent> (text) => () => new FormUrlEncodedContent(Fields.ToDictionary(key => key, _ => text)))
                .Concat(Spoiled(answer).Select(Func<HttpContent> (json) => () => Body(json, "application/json")));
            foreach (var (body, sender) in bodies.SelectMany(body => new[] { (body, member), (body, Anonymous()) }))
            {
                member.Cookie = cookie;
                var sent = await body().ReadAsStringAsync();
                var reply = await sender.Message(name, body());
                Assert.True(reply.Error != "server_error", $"{name} {sent}");
                seen.AddRange(reply.AllTexts);
            }
        }

        Assert.Equal(before, await Everything(victim));
        AssertKeptFrom(seen, victim);
    }

    [Fact]
    public async Task No_page_fails_or_repeats_markup()
    {
        await Unslowed();
        var signOn = new SignOn(Http, Settings);
        var good = HttpUtility.ParseQueryString(signOn.AuthorizeUrl.Split('?')[1]);
        good["access_token"] = (await signOn.Tokens("ada@example.org", "long enough", register: true))["access_token"].Text;
        string[] keys = [.. good.AllKeys.OfType<string>().Union(Fields)];
        const string victim = "victim@example.org";
        await signOn.Tokens(victim, VictimsPassword, register: true);

        // Deleting comes last, because it ends the access token.
        var routes = Handler<PageAttribute>.All.Select(handler => handler.Route);
        foreach (var route in routes.OrderBy(route => route.Name.EndsWith("delete")))
        {
            foreach (var (key, text) in keys.SelectMany(key => BadTexts.Append(victim).Select(text => (key, text))))
            {
                var fields = Queries.Of(keys.Select(name => (name, name == key ? text : good[name])));
                var path = Regex.Replace(route.Name, @"\{\w+\}", Uri.EscapeDataString(text.Replace("\0", "")));
                using var response = route.Method == "GET"
                    ? await Http.GetAsync(path + fields)
                    : await Http.PostAsync(path, Body(fields[1..], "application/x-www-form-urlencoded"));
                Assert.True(response.StatusCode < HttpStatusCode.InternalServerError, $"{route.Name} {key}={text}");
                var page = await response.Content.ReadAsStringAsync();
                Assert.DoesNotContain("<script>", page);
                Assert.DoesNotContain(VictimsPassword, page);
            }
        }

        Assert.True((await signOn.Tokens(victim, VictimsPassword)).Has("access_token"));

        foreach (var path in new[] { "assets/..%2Fplayers.json", "assets/%2e%2e/%2e%2e/serversettings.json", "assets/stickers/" })
        {
            Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(path)).StatusCode);
        }
    }

    [Fact]
    public async Task Oversized_and_unreadable_bodies_are_refused_on_every_route()
    {
        await Unslowed();
        var member = await Member();
        IEnumerable<HttpContent> Bodies() =>
        [
            Body("json=" + new string('1', 270_000), "application/x-www-form-urlencoded"),
            Body(string.Concat(Enumerable.Range(0, 2000).Select(i => $"k{i}=1&")), "application/x-www-form-urlencoded"),
            Body("json=%00", "application/x-www-form-urlencoded; charset=utf-7"),
            Body("--x\r\nbroken", "multipart/form-data; boundary=x"),
            Body("x", "multipart/form-data"),
            Body("{\"json\":", "application/json"),
        ];

        var paths = Handler<ActionAttribute>.All.Select(handler => $"api/{handler.Route.Name}.json")
            .Concat(Handler<MessageAttribute>.All.Select(handler => $"mobile/{handler.Route.Name}.json"));
        foreach (var (path, body) in paths.SelectMany(path => Bodies().Select(body => (path, body))))
        {
            Assert.Contains("\"error\":\"bad_request\"", (await member.Send(path, body)).ToString());
        }

        var forms = Handler<PageAttribute>.All.Select(handler => handler.Route).Where(route => route.Method == "POST");
        foreach (var (path, body) in forms.SelectMany(route => Bodies().Select(body => (route.Name, body))))
        {
            Assert.Equal(HttpStatusCode.BadRequest, (await Http.PostAsync(path, body)).StatusCode);
        }
    }

    /// <summary>A team with a password and a swap request, for others to try to reach.</summary>
    private static async Task<(string Team, string SwapId)> Belongings(Client victim)
    {
        var created = await victim.Do("create_team", new { team_uid = "", label = "Reds", slogan = "Forward!", password = VictimsPassword });
        var id = (await victim.Do("update_swap_request", Swap(13, 15)))["id"].Text;
        return (created.Push("team_info")["team.team_uid"].Text, id);
    }

    private static void AssertKeptFrom(List<string> seen, Client victim)
    {
        foreach (var secret in new[] { VictimsPassword, victim.Seed.Email, victim.AccessToken, victim.Cookie.Split('=')[^1] })
        {
            Assert.DoesNotContain(seen, text => text.Contains(secret, StringComparison.Ordinal));
        }
    }

    private static HttpContent Body(string text, string type) =>
        new ByteArrayContent(Encoding.UTF8.GetBytes(text)) { Headers = { ContentType = MediaTypeHeaderValue.Parse(type) } };

    private static async Task<string> Everything(Client client) =>
        $"{(await client.Do("init")).Own} {(await client.Do("team_info")).Own} "
        + $"{(await client.Do("swap_requests")).Own} {client.Seed.Packs}";

    /// <summary>The request with each value, at any depth, replaced by each bad one, and last the request as it is.</summary>
    private static IEnumerable<string> Spoiled(object request)
    {
        static IEnumerable<JsonNode> Below(JsonNode node) =>
            (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? []).OfType<JsonNode>()
            .SelectMany(child => Below(child).Prepend(child));

        var good = JsonSerializer.SerializeToNode(request)!;
        return Below(good).SelectMany((_, place) =>
        {
            var copy = good.DeepClone();
            Below(copy).ElementAt(place).ReplaceWith(JsonNode.Parse(Marker));
            return BadJson.Select(bad => copy.ToJsonString().Replace(Marker, bad));
        }).Append(good.ToJsonString());
    }
}

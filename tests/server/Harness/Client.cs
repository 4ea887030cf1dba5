/*
 * Sends requests to the test server and checks the form of its answers before a test sees them.
 * Act, with Do and Refused built on it, covers game actions, and Message covers the other calls;
 * both go through Send. Send attaches the cookie and stores a new one, while Message stores a
 * log-in reply in Session, from which Uid, AccessToken and Seed are read.
 */
using System.Net;
using System.Text.Json;
using TestSupport;

namespace ServerTests.Harness;

/// <summary>Speaks to the server as the game does, and holds every answer to the rules that all answers must keep.</summary>
public sealed class Client(Func<HttpClient> http, ServerData data)
{
    /// <summary>
    /// A push whose name is not in this list makes Act fail, so a new kind of push has to be added
    /// here.
    /// </summary>
    private static readonly string[] Pushable =
    [
        "poll_interval", "own_user_info", "tavelo_ads", "show_interstitial", "received_packs",
        "received_stickers", "received_swap",
        "received_achievements", "daily_packs_status", "dream_team_own", "iap_config", "discount_summary",
        "team_info", "challenge_get",
    ];

    public string Locale { get; set; } = "en";

    public string Cookie { get; set; } = "";

    /// <summary>The last log-in reply.</summary>
    public Json Session { get; private set; }

    public string Uid => Session["login.uid"].Text;

    public string AccessToken => Session["access_token"].Text;

    public SeededCollector Seed => data.ByUid(Uid);

    /// <summary>
    /// Turns the properties of an object into form fields: text goes without quotes, nested values
    /// as raw JSON.
    /// </summary>
    public static FormUrlEncodedContent Form(object fields, params (string Name, string Value)[] more) => new(
        JsonSerializer.SerializeToElement(fields).EnumerateObject().Select(field => (field.Name, Value: field.Value.ToString()))
            .Concat(more).Select(field => KeyValuePair.Create(field.Name, field.Value)));

    public async Task<Reply> Act(string action, object? request = null)
    {
        // A string is sent as it stands, so a test can supply its own JSON; no request becomes an
        // empty object.
        var json = request as string ?? JsonSerializer.Serialize(request ?? new { });
        var objects = (await Send($"api/{action}.json", Form(new { json, locale = Locale }))).Items;
        Assert.Contains(objects[0]["action"].Text, new[] { action, "login_required" });
        Assert.All(objects.Skip(1), push => Assert.Contains(push["action"].Text, Pushable));
        return new Reply(objects);
    }

    /// <summary>An action that must succeed.</summary>
    public async Task<Reply> Do(string action, object? request = null)
    {
        var reply = await Act(action, request);
        Assert.Equal((action, null), (reply["action"].Text, reply.Error));
        return reply;
    }

    public async Task Refused(string error, string action, object? request = null) =>
        Assert.Equal(error, (await Act(action, request)).Error);

    public async Task<Json> Message(string name, object? fields = null)
    {
        // Ready-made content is sent unchanged, no fields means a GET, and anything else is posted
        // as a form with the locale.
        var reply = await Send(
            $"mobile/{name}.json",
            fields as HttpContent ?? (fields is null ? null : Form(fields, ("locale", Locale))));
        if (reply.Has("login"))
        {
            Session = reply;
        }

        return reply;
    }

    public async Task<Json> Send(string path, HttpContent? body)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, path) { Content = body };
        request.Headers.TryAddWithoutValidation("Cookie", Cookie);
        using var response = await http().SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // For example, "a=b; path=/; httponly" leaves "a=b". A piece without a value is ignored,
        // and a second one with a value fails the test.
        if (response.Headers.TryGetValues("Set-Cookie", out var cookies))
        {
            // The game would take any other attribute with a value for a second cookie.
            Cookie = Assert.Single(
                cookies.Single().Split("; "),
                piece => piece.Split('=') is [not ("path" or "samesite"), _]);
        }

        return new Json(JsonElement.Parse(await response.Content.ReadAsStringAsync()));
    }
}

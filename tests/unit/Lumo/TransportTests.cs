/*
 * Sends messages through the two APIs to a loopback server and checks what goes over the wire and
 * what subscribers hear. The test class itself stands in for both endpoints and the suspender, and
 * the constructor binds it before the APIs are created. Subscribers on both dispatchers write to
 * _heard. A test first queues a reply with _server.Reply, then sends inside Exchange, which waits
 * for the web request and runs a frame to deliver the result.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using Desktop.Services;
using Engine.Injection;
using Engine.Platform;
using Lumo;
using Lumo.Logging;
using Lumo.Network.Http;
using Lumo.Remote;
using Lumo.Remote.Transformers;
using Lumo.Suspending;

namespace UnitTests.LumoTests;

/// <summary>Both transports, over real HTTP.</summary>
public sealed class TransportTests : EngineTest, IEndpoint, IMobileEndpoint, ISuspender
{
    private readonly LoopbackServer _server = new();
    private readonly HttpWebRequests _web = new();
    private readonly InjectionBinder _binder = new();
    private readonly List<string> _heard = [];
    /// <summary>
    /// Whoever currently holds input blocked; being a set, it counts the same object once.
    /// </summary>
    private readonly HashSet<object> _blockers = [];
    private readonly IApi _api;
    private readonly IMobileApi _mobile;

    public TransportTests()
    {
        // Provided before the client is built, so that requests run through _web and Exchange can
        // watch its InFlight count.
        PlatformServices.Provide<IWebRequests>(_web);
        _binder.BindValue<IClient>(new Client(new EngineRequestPerformerFactory()));
        _binder.BindValue<IEndpoint>(this);
        _binder.BindValue<IMobileEndpoint>(this);
        _binder.BindValue<ISuspender>(this);
        _binder.BindSingleton<IApi, HttpApi>();
        _binder.BindSingleton<IApiCallHelper, ApiCallHelper>();
        _api = _binder.Get<IApi>();
        _mobile = _binder.Create<HttpMobileApi>();
        // Both APIs get the same transformers and subscribers, so _heard alone does not tell which
        // one spoke; the order of sending does.
        foreach (var api in new[] { (BaseApi)_api, (BaseApi)_mobile })
        {
            api.AddTransformer(new UserAgentTransformer("Album/1.0 (test) mobile_hires"));
            api.AddTransformer(new LocaleTransformer("de"));
            foreach (var topic in new[] { "a", "b", "connection_error" })
            {
                api.Dispatcher.AddSubscriber(topic, reply => _heard.Add($"{reply.Action} {Json.Serialize(reply.Data)}"));
            }

            api.Dispatcher.AddSubscriber("__AnyMessage__", reply => _heard.Add($"any {reply.Action}"));
        }
    }

    bool ISuspender.IsSilent => false;

    bool ISuspender.IsBlocked => _blockers.Count > 0;

    /// <summary>
    /// The path differs from the mobile one below, which lets the request lines show which API sent
    /// them.
    /// </summary>
    string IEndpoint.UrlFor(string message) => $"{_server.Url}api/{message}.json";

    string IMobileEndpoint.UrlFor(string message) => $"{_server.Url}mobile/{message}.json";

    void ISuspender.Delay(object delayer, bool silentMode) => _blockers.Add(delayer);

    void ISuspender.Finish(object delayer) => _blockers.Remove(delayer);

    [Fact]
    public void An_action_goes_out_as_a_form_and_each_reply_object_is_published_in_order()
    {
        // The empty action and the 7 are skipped with a warning apiece, and the valid objects
        // around them are still published in order.
        _server.Reply("""[{"action":"b","n":1},{"action":""},7,{"action":"a","text":"é"}]""");

        Exchange(() => _api.Send("a", new ApiObject { ["to"] = "é&" }));

        var request = Assert.Single(_server.Requests);
        Assert.Equal("POST /api/a.json", request.Line);
        Assert.Equal("json=%7B%22to%22%3A%22%5Cu00e9%26%22%7D&locale=de", request.Body);
        Assert.Equal("application/x-www-form-urlencoded", request.Headers["Content-Type"]);
        Assert.Equal("Album/1.0 (test) mobile_hires", request.Headers["User-Agent"]);
        Assert.Equal(request.Headers["User-Agent"], request.Headers["X-User-Agent"]);
        Assert.Equal(["""b {"action":"b","n":1}""", "any b", """a {"action":"a","text":"\u00e9"}""", "any a"], _heard);
        Assert.Equal(["[HttpApi] invalid action", "[HttpApi] invalid action"], LogLines);
    }

    [Fact]
    public void A_subscriber_that_fails_keeps_the_reply_from_nobody_else()
    {
        // This subscriber sits between two others for "b". The later one, the any-message
        // subscriber and the following reply must all still be served.
        _api.Dispatcher.AddSubscriber("b", _ => throw new ArgumentException("A sticker is glued twice."));
        _api.Dispatcher.AddSubscriber("b", _ => _heard.Add("b again"));
        _server.Reply("""[{"action":"b"},{"action":"a"}]""");

        Exchange(() => _api.Send("a"));

        Assert.Equal(["""b {"action":"b"}""", "b again", "any b", """a {"action":"a"}""", "any a"], _heard);

        // The failure still reaches the exception log, where a fault of the game's own shows.
        Assert.Equal("A sticker is glued twice.", Assert.IsType<ArgumentException>(Assert.Single(TakeReportedExceptions())).Message);
        Assert.Equal("[ApiDispatcher] A subscriber of \"b\" failed: A sticker is glued twice.", LogLines[0]);
    }

    [Fact]
    public void A_mobile_message_is_a_get_a_form_or_a_json_post()
    {
        var data = new ApiObject { ["none"] = null, ["id"] = 7 };
        // Without data the message is a GET. As a form it loses the null entry and gains the
        // locale; as structured JSON it keeps the null and gets no locale.
        Action[] sends = [() => _mobile.Send("a"), () => _mobile.Send("a", data), () => _mobile.SendStructured("a", data)];
        foreach (var send in sends)
        {
            _server.Reply("""{"action":"b"}""");
            Exchange(send);
        }

        Assert.Equal(
            ["GET /mobile/a.json ", "POST /mobile/a.json id=7&locale=de", """POST /mobile/a.json {"none":null,"id":7}"""],
            Array.ConvertAll(_server.Requests, request => $"{request.Line} {request.Body}"));
        Assert.Equal("application/json", _server.Requests[2].Headers["Content-Type"]);
        // Mobile replies are published under the name that was sent, "a", whatever action the body
        // carries, and the any-message subscriber hears nothing.
        Assert.Equal(System.Linq.Enumerable.Repeat("""a {"action":"b"}""", 3), _heard);
    }

    [Fact]
    public void Cookies_are_shared_by_both_apis_until_cleared_and_no_value_reaches_the_log()
    {
        // Request lines are logged only at this level. It is static and would leak into other
        // tests, so Dispose sets it back.
        Logger.LogLevel = Level.LOG;
        // The header names and attributes differ in case on purpose of the check, and the value
        // ends in equals signs, so a cookie must be split at its first one.
        _server.Reply(
            """{"token":"secret"}""", headers: "set-cookie: sid=secret==; Path=/; HttpOnly\r\nSet-Cookie: b=2; MAX-AGE=5\r\n");
        _server.Reply("[]");
        _server.Reply("[]");

        Exchange(() => _mobile.Send("a", new ApiObject { ["password"] = "secret" }));
        Exchange(() => _api.Send("a"));
        _binder.Get<IClient>().Cookies.Clear();
        Exchange(() => _api.Send("a"));

        var cookies = Array.ConvertAll(_server.Requests, request => request.Headers.GetValueOrDefault("Cookie", "none"));
        Assert.Equal(["none", "sid=secret==;b=2", "none"], cookies);
        // The log names the fields and cookies without their values; "secret" was planted in the
        // reply, a cookie and the sent data.
        Assert.Contains(LogLines, line => line.Contains("data: json locale  cookies: sid;b"));
        Assert.DoesNotContain(LogLines, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData("500", "Internal Server Error")]
    [InlineData("cut off", "no_connection")]
    [InlineData("refused", "no_connection")]
    public void A_failed_exchange_is_a_connection_error(string fault, string reason)
    {
        if (fault == "refused")
        {
            // With the server gone nothing listens on its port, so the connection itself fails.
            _server.Dispose();
        }

        foreach (var send in new Action[] { () => _api.Send("a"), () => _mobile.Send("a") })
        {
            // For "cut off" the header promises 99 bytes and the body is shorter, so the exchange
            // breaks although the status is 200.
            _server.Reply("""{"action":"a"}""", status: fault == "500" ? 500 : 200, length: fault == "cut off" ? 99 : null);
            Exchange(send);
        }

        // With two dollar signs only the doubled braces insert the reason; the single ones are
        // part of the JSON. The dots and stars are regex, leaving room for the rest of the
        // message.
        var error = $$"""{"error":".*{{reason}}.*"}""";
        Assert.Matches(
            $"^connection_error {error}\nany connection_error\na {error}\nconnection_error {error}$", string.Join('\n', _heard));
    }

    [Theory]
    [InlineData("<html>", true)]
    [InlineData("""[{"action":"a"}""", true)]
    [InlineData(" ", false)]
    [InlineData("[]", false)]
    public void An_unreadable_success_does_not_leave_its_caller_waiting(string body, bool failsTheAction)
    {
        const string error = """{"error":"Invalid result body"}""";
        _server.Reply(body);
        _server.Reply(body);

        Exchange(() => _api.Send("a"));
        Exchange(() => _mobile.Send("a"));

        // A blank body or an empty list raises no connection error, but "a" is still told of the
        // failure once, so its caller can go on.
        Assert.Equal(
            failsTheAction ? [$"connection_error {error}", "any connection_error", $"a {error}"] : [$"a {error}"], _heard);
    }

    [Theory]
    [InlineData("""{"action":"call","error":null,"user":{"name":"Ada"}}""", "done Ada, blockers 0")]
    [InlineData("""{"action":"call","error":""}""", "failed, blockers 0")]
    public void A_remote_call_blocks_input_until_its_reply_and_hears_no_later_one(string body, string outcome)
    {
        var outcomes = new List<string>();
        // The same reply comes twice in one response; the call must take the first and ignore the
        // second. A null error means success, while an empty string already counts as failure.
        _server.Reply($"[{body},{body}]");

        Exchange(() =>
        {
            // The callbacks record the number of blockers as they run: 0 shows that input is
            // released before the caller hears the outcome.
            _binder.Create<NameCall>().Execute(
                ApiObject.Empty,
                name => outcomes.Add($"done {name}, blockers {_blockers.Count}"),
                _ => outcomes.Add($"failed, blockers {_blockers.Count}"));
            // Checked before Exchange waits, while the request is still under way.
            Assert.Single(_blockers);
        });

        Assert.Equal([outcome], outcomes);
    }

    public override void Dispose()
    {
        Logger.LogLevel = Level.WARN;
        _web.Dispose();
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Sends, waits up to 30 seconds for the web layer to fall idle, and only then runs a frame.
    /// The count in between must be unchanged: replies reach subscribers on a frame of the engine,
    /// never from the network side. Use it for every send, with the reply queued beforehand.
    /// </summary>
    private void Exchange(Action send)
    {
        var heardBefore = _heard.Count;
        send();
        Assert.True(SpinWait.SpinUntil(() => _web.InFlight == 0, TimeSpan.FromSeconds(30)));
        Assert.Equal(heardBefore, _heard.Count);
        RunFrames();
    }

    /// <summary>
    /// The smallest remote call that blocks input: it sends "call" and hands on the user's name
    /// from the reply.
    /// </summary>
    private sealed class NameCall() : ApiRpcCall<object?>("call", suspend: true)
    {
        protected override object? TransformResponse(ApiObject data) => ((ApiObject)data["user"]!)["name"];
    }
}

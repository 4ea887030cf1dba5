using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace Journeys;

/// <summary>
/// Stands between the game and a server, records the requests and the server's replies, and spoils the chosen ones:
/// <c>using var proxy = new FaultProxy(server.Address); proxy.On("open_pack").DropReply();</c>
/// </summary>
public sealed class FaultProxy : IDisposable
{
    private static readonly TimeSpan TimeToDeliverHalf = TimeSpan.FromMilliseconds(50);

    private readonly HttpClient _client =
        new(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false, UseProxy = false });
    private readonly ConcurrentQueue<SeenRequest> _requests = [];
    private readonly ConcurrentQueue<SeenReply> _replies = [];
    private readonly ConcurrentQueue<Fault> _faults = [];
    private readonly Uri _server;
    private readonly WebApplication _app;
    private int _atServer;
    private int _droppedRequests;
    private int _droppedReplies;
    private int _cutReplies;

    public FaultProxy(Uri server)
    {
        _server = server;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(Relay);
        Task.Run(() => _app.StartAsync()).Wait();
        Address = new Uri(_app.Urls.First());
    }

    /// <summary>For <see cref="Player.Server"/>.</summary>
    public Uri Address { get; }

    public IReadOnlyList<SeenRequest> Requests => [.. _requests];

    /// <summary>What the faults did to the requests so far, in a line.</summary>
    public string Spoilt =>
        $"{_droppedRequests} requests dropped, {_droppedReplies} replies dropped, {_cutReplies} replies cut";

    /// <summary>Every reply as the server sent it, those that were then dropped or cut too.</summary>
    public IReadOnlyList<SeenReply> Replies => [.. _replies];

    /// <summary>A fault for requests whose path or body contains the text. The earliest fault that matches strikes.</summary>
    public Fault On(string text) => On(request => request.Mentions(text));

    public Fault On(Func<SeenRequest, bool> matches)
    {
        var fault = new Fault(matches);
        _faults.Enqueue(fault);
        return fault;
    }

    /// <summary>
    /// Waits until no request is with the server, so that what the server keeps and the replies recorded tell the same story.
    /// </summary>
    public void WaitUntilServerIsDone()
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (Volatile.Read(ref _atServer) > 0)
        {
            if (DateTime.UtcNow > until)
            {
                throw new TimeoutException("The server has kept a request for 30 s.");
            }

            Thread.Sleep(10);
        }
    }

    /// <summary>Ends every fault so far and lets held replies go.</summary>
    public void LiftAll()
    {
        foreach (var fault in _faults)
        {
            fault.Lift();
        }
    }

    public void Dispose()
    {
        LiftAll();
        Task.Run(() => _app.DisposeAsync().AsTask()).Wait();
        _client.Dispose();
    }

    private static SeenRequest Describe(HttpRequest request, byte[] body)
    {
        var text = Encoding.UTF8.GetString(body);
        return new SeenRequest(
            request.Method,
            request.GetEncodedPathAndQuery(),
            request.HasFormContentType ? WebUtility.UrlDecode(text) : text,
            request.Headers.ToDictionary(each => each.Key, each => $"{each.Value}", StringComparer.OrdinalIgnoreCase));
    }

    private static async Task Answer(HttpResponse response, ProxyReply reply)
    {
        response.StatusCode = reply.Status;
        foreach (var (name, values) in reply.Headers)
        {
            response.Headers[name] = values.ToArray();
        }

        // A client quietly repeats a request that fails on a connection it has used before, which would hide a fault.
        response.Headers.Connection = "close";
        response.Headers.Remove("Transfer-Encoding");
        response.ContentLength = reply.Body.Length;
        await response.Body.WriteAsync(reply.Body.AsMemory(0, reply.IsCut ? reply.Body.Length / 2 : reply.Body.Length));
        if (reply.IsCut)
        {
            await Task.Delay(TimeToDeliverHalf);
            response.HttpContext.Abort();
        }
    }

    private async Task Relay(HttpContext context)
    {
        Fault fault;
        ProxyReply? reply;
        Interlocked.Increment(ref _atServer);
        try
        {
            using var body = new MemoryStream();
            await context.Request.Body.CopyToAsync(body);
            var request = Describe(context.Request, body.ToArray());
            _requests.Enqueue(request);

            fault = _faults.FirstOrDefault(each => each.Strikes(request)) ?? new Fault(_ => false);
            await fault.WaitToReachServer();
            reply = fault.Change(fault.ReachesServer ? await Forward(request, body.ToArray()) : new ProxyReply(0, [], []));
        }
        finally
        {
            Interlocked.Decrement(ref _atServer);
        }

        await fault.Wait();
        Tally(fault, reply);
        if (reply is null)
        {
            context.Abort();
        }
        else
        {
            await Answer(context.Response, reply);
        }
    }

    private void Tally(Fault fault, ProxyReply? reply)
    {
        if (reply is null)
        {
            Interlocked.Increment(ref fault.ReachesServer ? ref _droppedReplies : ref _droppedRequests);
        }
        else if (reply.IsCut)
        {
            Interlocked.Increment(ref _cutReplies);
        }
    }

    // The Host header goes along unchanged, so the addresses that the server hands out lead back through the proxy.
    private async Task<ProxyReply> Forward(SeenRequest request, byte[] body)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), new Uri(_server, request.Path));
        message.Content = body.Length > 0 ? new ByteArrayContent(body) : null;
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        using var response = await _client.SendAsync(message);
        var bytes = await response.Content.ReadAsByteArrayAsync();
        _replies.Enqueue(new SeenReply(request, (int)response.StatusCode, Encoding.UTF8.GetString(bytes)));
        return new ProxyReply((int)response.StatusCode, bytes, [.. response.Headers, .. response.Content.Headers]);
    }
}

using System.Collections.Concurrent;
using System.Net;
using Engine;
using Engine.Platform;

namespace Desktop.Services;

/// <summary>
/// Web requests on <see cref="HttpClient"/>, off the game's thread. Only http and https are spoken. An exchange that ends
/// wakes the game's loop (<see cref="GameLoop.Wake"/>), so that the next frame takes in its answer without waiting out the
/// rest of the frame's time.
/// </summary>
public sealed class HttpWebRequests : IWebRequests, IDisposable
{
    private readonly ConcurrentDictionary<(bool UsesProxy, bool FollowsRedirects), HttpClient> _clients = [];
    private int _inFlight;

    /// <summary>How long a transfer may go without progress before it counts as a connection error.</summary>
    public TimeSpan StallLimit { get; init; } = TimeSpan.FromSeconds(60);

    public int InFlight => Volatile.Read(ref _inFlight);

    public ITransfer Send(TransferRequest request)
    {
        // A proxy set for the machine could not reach the server inside this process.
        var isLocal = Uri.TryCreate(request.Url, UriKind.Absolute, out var address) && address.IsLoopback;
        var client = _clients.GetOrAdd((!isLocal, request.FollowsRedirects), NewClient);
        var transfer = new HttpTransfer(request, StallLimit);
        Interlocked.Increment(ref _inFlight);
        transfer.RunAsync(client).ContinueWith(
            _ =>
            {
                Interlocked.Decrement(ref _inFlight);
                GameLoop.Wake();
            },
            TaskScheduler.Default);
        return transfer;
    }

    public void Dispose()
    {
        foreach (var client in _clients.Values)
        {
            client.Dispose();
        }
    }

    private static HttpClient NewClient((bool UsesProxy, bool FollowsRedirects) kind)
    {
        var handler = new SocketsHttpHandler
        {
            UseCookies = false,
            UseProxy = kind.UsesProxy,
            AllowAutoRedirect = kind.FollowsRedirects,
            AutomaticDecompression = DecompressionMethods.All,
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}

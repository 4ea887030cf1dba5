using System.Net;
using Engine.Platform;

namespace Desktop.Services;

/// <summary>Web requests on <see cref="HttpClient"/>, off the game's thread. Only http and https are spoken.</summary>
public sealed class HttpWebRequests : IWebRequests, IDisposable
{
    private readonly HttpClient _remote = NewClient(useProxy: true);

    // A proxy set for the machine could not reach the server inside this process.
    private readonly HttpClient _local = NewClient(useProxy: false);
    private int _inFlight;

    /// <summary>How long a transfer may go without progress before it counts as a connection error.</summary>
    public TimeSpan StallLimit { get; init; } = TimeSpan.FromSeconds(60);

    public int InFlight => Volatile.Read(ref _inFlight);

    public ITransfer Send(TransferRequest request)
    {
        var client = Uri.TryCreate(request.Url, UriKind.Absolute, out var address) && address.IsLoopback ? _local : _remote;
        var transfer = new HttpTransfer(request, StallLimit);
        Interlocked.Increment(ref _inFlight);
        transfer.RunAsync(client).ContinueWith(_ => Interlocked.Decrement(ref _inFlight), TaskScheduler.Default);
        return transfer;
    }

    public void Dispose()
    {
        _remote.Dispose();
        _local.Dispose();
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy, AutomaticDecompression = DecompressionMethods.All })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}

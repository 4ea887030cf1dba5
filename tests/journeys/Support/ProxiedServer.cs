using AlbumServer;
using TestSupport;

namespace Journeys;

/// <summary>An album server of the test's own behind a fault proxy: <c>using var player = server.NewPlayer();</c></summary>
public sealed class ProxiedServer : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("album-server-").FullName;
    private readonly LocalServer _server;

    public ProxiedServer(Func<ServerSettings, ServerSettings>? change = null, TimeProvider? clock = null)
    {
        var options = new ServerOptions(_folder) { Clock = clock ?? TimeProvider.System };
        options = options with { Settings = change?.Invoke(options.Settings) ?? options.Settings };
        Settings = options.Settings;
        _server = Task.Run(() => LocalServer.StartAsync(options)).GetAwaiter().GetResult();
        Proxy = new FaultProxy(_server.Address);
    }

    public FaultProxy Proxy { get; }

    public ServerSettings Settings { get; }

    public ServerData Data => new(_folder);

    public Player NewPlayer() => new() { Server = Proxy.Address };

    /// <summary>How many requests have had this text in their path or body.</summary>
    public int Count(string text) => Proxy.Requests.Count(request => request.Mentions(text));

    public void Dispose()
    {
        Proxy.Dispose();
        Task.Run(() => _server.DisposeAsync().AsTask()).Wait();
        Directory.Delete(_folder, recursive: true);
    }
}

using AlbumServer;
using TestSupport;

namespace ServerTests.Harness;

/// <summary>Gives each test a real server on a folder of its own.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private LocalServer? _server;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("album-server-").FullName;

    protected ManualClock Clock { get; } = new();

    protected ServerSettings Settings { get; private set; } = ServerSettings.Load() with { Seed = 26 };

    protected HttpClient Http { get; private set; } = new();

    protected ServerData Data => new(Folder);

    public Task InitializeAsync() => Restart();

    public async Task DisposeAsync()
    {
        await Stop();
        Directory.Delete(Folder, recursive: true);
    }

    protected async Task Restart(ServerSettings? settings = null)
    {
        await Stop();
        Settings = settings ?? Settings;
        _server = await LocalServer.StartAsync(new ServerOptions(Folder) { Settings = Settings, Clock = Clock });
        Http = new HttpClient(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false, UseProxy = false })
        {
            BaseAddress = _server.Address,
        };
    }

    protected async Task Stop()
    {
        Http.Dispose();
        if (_server is not null)
        {
            await _server.DisposeAsync();
            _server = null;
        }
    }

    protected Client Anonymous() => new(() => Http, Data);

    protected async Task<Client> Guest(string? device = null, string referrer = "")
    {
        var client = Anonymous();
        await client.Message(
            "session/login_via_device",
            new { device_unique_identifier = device ?? $"{Guid.NewGuid()}", ref_token = referrer });
        return client;
    }

    protected async Task<Client> Member()
    {
        var client = await Guest();
        client.Seed.MakeMember();
        return client;
    }
}

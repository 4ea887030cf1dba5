using System.Net.Sockets;
using System.Text.Json;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;

namespace AlbumServer;

/// <summary>A running album server, inside the game's process or alone.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private LocalServer(WebApplication app)
    {
        _app = app;
        Address = new Uri(app.Urls.First());
    }

    /// <summary>The boot server's address, ending in "/".</summary>
    public Uri Address { get; }

    /// <exception cref="ServerStartException">The folder, the content or the address cannot be used.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        WebApplication? app = null;
        try
        {
            var driver = Task.Run(Database.LoadDriver);
            app = Composition.Build(options);
            await driver.ConfigureAwait(false);
            Composition.Prepare(app);
            await app.StartAsync().ConfigureAwait(false);
            Composition.BuildSharedSoon(app);
            return new LocalServer(app);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException
            or FormatException or ArgumentException or InvalidOperationException or JsonException or SocketException)
        {
            if (app is not null)
            {
                await app.DisposeAsync().ConfigureAwait(false);
            }

            throw new ServerStartException(failure);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }
}

/// <summary>Its message is one line that can be shown to the user.</summary>
public sealed class ServerStartException(Exception cause) : Exception($"The album server cannot start: {cause.Message}", cause);

using System.Net;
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
    private readonly Socket? _listener;

    private LocalServer(WebApplication app, Uri address, Socket? listener)
    {
        _app = app;
        _listener = listener;
        Address = address;
    }

    /// <summary>The boot server's address, ending in "/".</summary>
    public Uri Address { get; }

    /// <exception cref="ServerStartException">The folder, the content or the address cannot be used.</exception>
    public static Task<LocalServer> StartAsync(ServerOptions options) => StartAsync(options, listener: null, address: null);

    /// <summary>
    /// Takes a free port on the loopback address at once and starts the server on it on another thread. The address can be
    /// used straight away: what is sent to it before the server is ready waits to be read. Should the server fail to start,
    /// the port is closed, so that nothing waits on it for long.
    /// </summary>
    /// <exception cref="ServerStartException">No port can be had; the task has a failure to start.</exception>
    public static (Uri Address, Task<LocalServer> Started) StartOnLoopback(ServerOptions options)
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            listener.Listen();
        }
        catch (SocketException failure)
        {
            listener.Dispose();
            throw new ServerStartException(failure);
        }

        var address = new Uri($"http://{listener.LocalEndPoint}/");
        return (address, Task.Run(() => StartAsync(options, listener, address)));
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        _listener?.Dispose();
    }

    private static async Task<LocalServer> StartAsync(ServerOptions options, Socket? listener, Uri? address)
    {
        WebApplication? app = null;
        try
        {
            var driver = Task.Run(Database.LoadDriver);
            app = Composition.Build(options, listener);
            await driver.ConfigureAwait(false);
            Composition.Prepare(app);
            await app.StartAsync().ConfigureAwait(false);
            Composition.BuildSharedSoon(app);
            return new LocalServer(app, address ?? new Uri(app.Urls.First()), listener);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException
            or FormatException or ArgumentException or InvalidOperationException or JsonException or SocketException)
        {
            if (app is not null)
            {
                await app.DisposeAsync().ConfigureAwait(false);
            }

            listener?.Dispose();
            throw new ServerStartException(failure);
        }
        catch
        {
            listener?.Dispose();
            throw;
        }
    }
}

/// <summary>Its message is one line that can be shown to the user.</summary>
public sealed class ServerStartException(Exception cause) : Exception($"The album server cannot start: {cause.Message}", cause);

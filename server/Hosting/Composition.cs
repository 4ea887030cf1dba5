using System.Net.Sockets;
using System.Reflection;
using AlbumServer.Content;
using AlbumServer.Storage;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace AlbumServer.Hosting;

/// <summary>Puts the web application together from the services and handlers that the features declare.</summary>
internal static class Composition
{
    private const int MaxBodyBytes = 256 * 1024;

    /// <param name="listener">A socket already listening, which the server reads in place of the options' addresses.</param>
    public static WebApplication Build(ServerOptions options, Socket? listener)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            if (listener is not null)
            {
                kestrel.ListenHandle((ulong)listener.Handle);
            }
        });
        if (listener is null)
        {
            builder.WebHost.UseUrls(options.Urls);
        }


        // Below warnings the framework logs addresses, and some of them carry tokens. A failed start is
        // reported by its exception.
        builder.Logging
            .SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None)
            .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace);

        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1))
            .AddSingleton(options)
            .AddSingleton(options.Settings)
            .AddSingleton(options.Clock);
        AddFeatures(builder.Services);
        return builder.Build();
    }

    /// <summary>Opens the content and the database and maps the routes.</summary>
    public static void Prepare(WebApplication app)
    {
        app.Services.GetRequiredService<ContentFiles>().Serve(app);
        using (var scope = app.Services.CreateScope())
        {
            app.Services.GetRequiredService<Database>().Open(SeedsOf(scope.ServiceProvider));
        }

        ActionEndpoint.Map(app);
        MessageEndpoint.Map(app);
        PageEndpoint.Map(app);
    }

    // Made only when a new database asks for them: they need most of the server, which a returning collector's start
    // would otherwise build before the first request.
    /// <summary>
    /// Builds the content that the server shares between requests on another thread, once it listens, so that a collector's
    /// first requests need not wait for it. What fails is built again, and reported, by the request that needs it.
    /// </summary>
    public static void BuildSharedSoon(WebApplication app) => Task.Run(() =>
    {
        try
        {
            foreach (var type in typeof(Composition).Assembly.GetTypes())
            {
                if (type.GetCustomAttribute<ServiceAttribute>() is { Lifetime: ServiceLifetime.Singleton })
                {
                    app.Services.GetService(type);
                }
            }
        }
        catch (ObjectDisposedException)
        {
            // The server was stopped first.
        }
    });

    private static IEnumerable<IDatabaseSeed> SeedsOf(IServiceProvider services)
    {
        foreach (var seed in services.GetServices<IDatabaseSeed>())
        {
            yield return seed;
        }
    }

    private static void AddFeatures(IServiceCollection services)
    {
        var assembly = typeof(Composition).Assembly;
        foreach (var type in assembly.GetTypes())
        {
            if (type.GetCustomAttribute<ServiceAttribute>() is not { } service)
            {
                continue;
            }

            services.Add(new ServiceDescriptor(type, type, service.Lifetime));
            foreach (var contract in type.GetInterfaces().Where(contract => contract.Assembly == assembly))
            {
                services.Add(new ServiceDescriptor(contract, provider => provider.GetRequiredService(type), service.Lifetime));
            }
        }
    }

    /// <summary>Leaves Ctrl+C and termination to the program that hosts the server.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

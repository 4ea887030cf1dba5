using System.Reflection;
using AlbumServer;
using Desktop.Consent;
using Desktop.Pages;
using Desktop.Permissions;
using Desktop.Reporting;
using Desktop.Scanning;
using Desktop.Services;
using Desktop.Sharing;
using Desktop.Sound;
using Desktop.Store;
using Desktop.Videos;
using Engine;
using Engine.Platform;
using InAppPurchase.Services;
using Push.Services;
using Qr.Services;
using Scanner.Services;
using Scenes.Shared;
using Services.Consent;
using Social.Services.Share;
using Tracking.Services.Bitly;
using Tracking.Trackers.Analytics.Services;
using Tracking.Trackers.Attribution.Services;
using Video;

namespace Desktop.Startup;

/// <summary>
/// The game put together: its profile, its server, the services of this machine and its first scene. The window and the driver
/// both make one, and then step the <see cref="GameLoop"/>.
/// </summary>
public sealed class Game : IDisposable
{
    public const string Title = "Sticker Album";

    private const string FirstScene = "ObbCheck";

    // Where the drawings' first rasters are kept, so that the first frames of the next start need not draw them.
    private const string RastersFolder = "rasters";

    // A question that changes nothing on the server and that any caller may ask.
    private const string WarmUpMessage = "mobile/version.json";

    private readonly HttpWebRequests _web;
    private readonly ProfileFolder _profile;
    private readonly Task<LocalServer>? _server;
    private bool _isQuitting;

    private Game(HttpWebRequests web, ProfileFolder profile, Task<LocalServer>? server) =>
        (_web, _profile, _server) = (web, profile, server);

    /// <summary>
    /// Whether the game has asked to be closed. Once the local server has failed to start, asking throws that failure, so
    /// that the host stops with the server's own message.
    /// </summary>
    /// <exception cref="ServerStartException">The local server could not start.</exception>
    public bool WantsToQuit
    {
        get
        {
            if (_server is { IsFaulted: true })
            {
                _server.GetAwaiter().GetResult();
            }

            return _isQuitting;
        }
    }

    /// <summary>Starts the game for a host that draws it only when asked to.</summary>
    /// <param name="launchLink">Takes the links that leave the game, in place of the system's opener.</param>
    public static Game Start(LaunchOptions options, Action<string>? launchLink = null) =>
        Launch(options, static () => (IDisposable?)null, isDrawn: false, launchLink).Game;

    /// <summary>
    /// Starts the game for a host that draws every frame, and makes its window while the local server starts. The drawings of
    /// the first screens are meanwhile read on another thread, so that the first frames need not wait for them.
    /// </summary>
    /// <param name="window">Disposed again when the game cannot start.</param>
    /// <param name="launchLink">Takes the links that leave the game, in place of the system's opener.</param>
    public static (Game Game, T Window) Start<T>(LaunchOptions options, Func<T> window, Action<string>? launchLink = null)
        where T : IDisposable => Launch(options, window, isDrawn: true, launchLink);

    private static (Game Game, T Made) Launch<T>(LaunchOptions options, Func<T> alongside, bool isDrawn, Action<string>? launchLink)
        where T : IDisposable?
    {
        NativeHeap.ReturnFreedPictures();
        GlyphCache.KeepFewSizes();

        // This thread makes the window, which touches none of the rest, while one other opens the profile and starts the local
        // server in it, and another takes in the resources.
        Screen.Configure(options.Screen.Width, options.Screen.Height);
        var locked = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var opened = Task.Run(() => Open(options, locked));
        var registered = Task.Run(() => Register(locked.Task, isDrawn));
        var made = default(T);
        try
        {
            made = alongside();
            registered.GetAwaiter().GetResult();
            var (game, settings, bootServer) = opened.Result;
            settings.BootServer = bootServer.AbsoluteUri;
            game.ProvideServices(options, settings, launchLink is null ? new(bootServer) : new(bootServer, launchLink));
            SceneLoader.Load(FirstScene);
            return (game, made);
        }
        catch
        {
            ((IAsyncResult)registered).AsyncWaitHandle.WaitOne();
            ((IAsyncResult)opened).AsyncWaitHandle.WaitOne();
            made?.Dispose();

            // The drawings' rasters are not kept in a folder that the game could not go on to open.
            if (!opened.IsCompletedSuccessfully && registered.IsCompletedSuccessfully && registered.Result is { } rasters)
            {
                VectorRasterStore.Close(rasters);
            }

            if (opened.IsCompletedSuccessfully)
            {
                opened.Result.Game.Dispose();
            }

            // A profile that cannot be used says so, even where the window failed as well, and first.
            opened.GetAwaiter().GetResult();
            throw;
        }
    }

    // Locks the profile folder, which then reads what it keeps on another thread, and sets going the making ready of the code
    // that the last start ran; unless a server is named, the local one then starts in the folder at once. The folder is told
    // as soon as it is locked, and the locking's failure too.
    private static (Game Game, BuildSettings Settings, Uri BootServer) Open(LaunchOptions options, TaskCompletionSource<string> locked)
    {
        var web = new HttpWebRequests();
        BuildSettings? settings = null;
        Uri? named = null;
        Task<LocalServer>? server = null;
        try
        {
            var profile = ProfileFolder.Open(options.DataFolder, root =>
            {
                StartupProfile.Begin(root);
                locked.SetResult(root);
                settings = BuildSettings.Load(AppContext.BaseDirectory);
                named = options.Server ?? settings.NamedServer;
                if (named is null)
                {
                    (named, server) = StartServer(root, web);
                }
            });
            return (new Game(web, profile, server), settings!, named!);
        }
        catch (Exception failure)
        {
            locked.TrySetException(failure);
            Stop(server);
            web.Dispose();
            throw;
        }
    }

    // Takes in what the assemblies declare, and sets going the drawings of the first screens, which take the longest to get
    // ready. They can only be found once their assembly is registered, and are read in an order that depends on which of
    // their rasters the profile keeps: so they start as soon as the profile is locked, without waiting for the local server
    // to be set going. Gives back the folder of the rasters, or null if the profile could not be locked.
    private static string? Register(Task<string> locked, bool isDrawn)
    {
        Resources.Register(Assembly.Load("App"));
        Resources.Register(typeof(Game).Assembly);
        var art = isDrawn ? StartupKit.FirstArt() : [];
        ((IAsyncResult)locked).AsyncWaitHandle.WaitOne();
        if (!locked.IsCompletedSuccessfully)
        {
            return null;
        }

        var rasters = Path.Combine(locked.Result, RastersFolder);
        VectorRasterStore.Open(rasters);
        VectorArt.PrepareInTurn(art);
        return rasters;
    }

    public void Dispose()
    {
        VectorRasterStore.Close(_profile.PathOf(RastersFolder));
        StartupProfile.End(_profile.Root);
        _web.Dispose();
        Stop(_server);
        _profile.Dispose();
    }

    // The game goes on to its first screens while the server starts: what it asks meanwhile waits to be answered.
    private static (Uri Address, Task<LocalServer> Started) StartServer(string profileFolder, HttpWebRequests web)
    {
        var (address, started) = LocalServer.StartOnLoopback(new ServerOptions(Path.Combine(profileFolder, "server")));
        WarmUp(address, web);
        return (address, started);
    }

    // A server that is still starting is let finish, so that it can be stopped; one that failed to start has said so.
    private static void Stop(Task<LocalServer>? server)
    {
        if (server is null)
        {
            return;
        }

        ((IAsyncResult)server).AsyncWaitHandle.WaitOne();
        if (server.IsCompletedSuccessfully)
        {
            server.Result.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// Sends the server one harmless question, from another thread, and lets it go unheard. The first exchange in a process
    /// is many times slower than the next, both sides of the socket having their code to load; so it is had while the window
    /// opens, and the game's own first check goes out on a ready connection.
    /// </summary>
    private static void WarmUp(Uri server, HttpWebRequests web) => Task.Run(() =>
        web.Send(new TransferRequest(new Uri(server, WarmUpMessage).AbsoluteUri) { Method = "POST", Form = new Dictionary<string, string>() }));

    private void ProvideServices(LaunchOptions options, BuildSettings settings, LinkOpener links)
    {
        var files = new DesktopFiles(_profile.AppDataPath);
        var permissions = new DesktopPermissions(_profile.Preferences);
        PlatformServices.Provide<IAnalyticsKit>(new AnalyticsLog(_profile.PathOf("analytics.jsonl")));
        PlatformServices.Provide<IApplication>(new DesktopApplication(options.Link, () => _isQuitting = true));
        PlatformServices.Provide<IAttributionKit>(new AttributionLog(_profile.PathOf("attribution.jsonl"), options.Link));
        PlatformServices.Provide<IAudio>(options.IsSilent ? new SilentAudio() : new SdlAudio(files));
        PlatformServices.Provide<IBillingBridge>(new PlayMoneyStore(_profile.PathOf("store.json"), settings["BundleId"]));
        PlatformServices.Provide<IBuildSettings>(settings);
        PlatformServices.Provide<IBundles>(new ZipBundles(files));
        PlatformServices.Provide<IConsentKit>(new DesktopConsentKit(_profile.Preferences));
        PlatformServices.Provide<ICodeScannerBridge>(new DesktopCodeScanner());
        PlatformServices.Provide<IDevice>(new DesktopDevice(_profile.DeviceId));
        PlatformServices.Provide<IFiles>(files);
        PlatformServices.Provide<ILinkOpener>(links);
        PlatformServices.Provide<IPageViewer>(new PageViewer());
        PlatformServices.Provide<ILinkShortenerBridge>(new StoredLinkShortener(_profile.Preferences));
        PlatformServices.Provide<IPermissions>(permissions);
        PlatformServices.Provide<IPreferences>(_profile.Preferences);
        PlatformServices.Provide<IProtectedStorage>(_profile.Credentials);
        PlatformServices.Provide<IPushKit>(new StoredPushKit(permissions, _profile.Preferences, _profile.Credentials));
        PlatformServices.Provide<IRecognitionKit>(new DesktopRecognitionKit());
        PlatformServices.Provide<IShareSheet>(new DesktopShareSheet());
        PlatformServices.Provide<ITextResources>(files);
        PlatformServices.Provide<IVideoBridge>(new DesktopVideoBridge());
        PlatformServices.Provide<IWebRequests>(_web);
    }
}

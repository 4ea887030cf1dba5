/*
 * Wires the asset services into the application: Perform registers the download progress view,
 * binds one shared instance per service and appends BootCommand to the start commands. The
 * instances are static, so a second call to Perform binds the same objects, with their caches and
 * manifest, again.
 */
using Assets.Commands;
using Assets.Services;
using Assets.Views.DownloadProgress;
using Engine.Injection;
using Lumo.Sections;

namespace Assets;

public static class Bindings
{
    public const string SectionPrefix = "Assets/Sections/";

    private static readonly AssetManager Manager = new();
    private static readonly EngineAssetLoader Loader = new();
    private static readonly EngineFileDownloader Downloader = new();
    private static readonly EngineLocationResolver Locations = new();
    private static readonly CachedTextureManager Textures = new();
    private static readonly PrebundledAssetsResolver Prebundled = new();

    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.Get<ISwitcher>().Map<DownloadProgressView>("Download", DownloadProgressTemplate.Path);
        mediationBinder.Bind<DownloadProgressView, DownloadProgressMediator>();
        // Bound under its own class and not an interface, because EngineAssetLoader injects it by
        // that type.
        injectionBinder.BindValue(Prebundled);
        injectionBinder.BindValue<ILocationResolver>(Locations);
        injectionBinder.BindValue<IFileDownloader>(Downloader);
        injectionBinder.BindValue<IAssetLoader>(Loader);
        injectionBinder.BindValue<IAssetManager>(Manager);
        injectionBinder.BindValue<ITextureManager>(Textures);
        commandBinder.OnStart.Append<BootCommand>();
    }
}

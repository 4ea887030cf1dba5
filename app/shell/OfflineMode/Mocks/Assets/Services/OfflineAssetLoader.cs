/*
 * Loads texts straight from the package and leaves textures and sprites to an inner
 * EngineAssetLoader, which also takes the resets.
 */
using System;
using Assets.Services;
using Engine;
using Engine.Injection;
using Engine.Platform;
using Lumo.Async;

namespace OfflineMode.Mocks.Assets.Services;

/// <summary>Reads the package: every path counts as there, and pictures load as online, a few at a time.</summary>
public sealed class OfflineAssetLoader : IAssetLoader
{
    private readonly EngineAssetLoader _loader = new();

    [Inject] public IRoutineStarter RoutineStarter { get; set; }
    [Inject] public PrebundledAssetsResolver PrebundledAssets { get; set; }

    /// <summary>
    /// The inner loader is made with new, so the injector does not fill it. Its two dependencies
    /// are copied over here, after injection and before the first picture is requested.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => (_loader.RoutineStarter, _loader.PrebundledAssets) = (RoutineStarter, PrebundledAssets);

    /// <summary>
    /// Checks nothing: a path that is not in the package also gives true, and only the read itself
    /// shows the difference.
    /// </summary>
    public bool IsAvailable(string path) => true;

    public string LoadText(string path) => PlatformServices.Files.ReadText(path);

    public void LoadTexture(string bundlePath, string textureName, Action<Texture> callback) =>
        _loader.LoadTexture(bundlePath, textureName, callback);

    public void LoadSprite(string bundlePath, string spriteName, Action<Sprite> callback) =>
        _loader.LoadSprite(bundlePath, spriteName, callback);

    public void Reset() => _loader.Reset();
}

/*
 * Loads textures, sprites and texts from files on the device or in the package. A picture request
 * goes to its cache, which on a miss calls loadAsset; that gets the bundle from the bundle cache,
 * and loadBundle opens it if needed. Both steps run as routines, each kind behind its own
 * Throttle. A failed step does not call back but abandons the affected cache keys, so that a later
 * request starts afresh.
 */
using System;
using System.Collections;
using System.IO;
using Engine;
using Engine.Injection;
using Engine.Platform;
using Lumo.Async;
using Lumo.Logging;

namespace Assets.Services;

/// <summary>Opens each bundle and loads each picture once, a few at a time. What failed can be asked for again.</summary>
public sealed class EngineAssetLoader : IAssetLoader
{
    private const int MaxConcurrentBundleLoadRequests = 2;
    private const int MaxConcurrentAssetLoadRequests = 2;

    private readonly Logger _logger = new("EngineAssetsLoader");
    private readonly Throttle _bundleLoads = new(MaxConcurrentBundleLoadRequests);
    private readonly Throttle _assetLoads = new(MaxConcurrentAssetLoadRequests);
    private readonly Cache<string, IBundle> _bundleCache;
    private readonly Cache<AssetCacheKey, Texture> _textureCache;
    private readonly Cache<AssetCacheKey, Sprite> _spriteCache;

    public EngineAssetLoader()
    {
        _bundleCache = new(loadBundle);
        _textureCache = new(loadAsset);
        // Takes the texture from loadAsset and not from the texture cache, so a name asked for as
        // both texture and sprite is read from the bundle twice.
        _spriteCache = new((key, done) => loadAsset(key, texture => done(new Sprite(texture))));
    }

    [Inject] public IRoutineStarter RoutineStarter { get; set; }
    [Inject] public PrebundledAssetsResolver PrebundledAssets { get; set; }

    public bool IsAvailable(string path) => File.Exists(path) || PrebundledAssets.Available(path);

    public string LoadText(string path) => PlatformServices.Files.ReadText(path);

    public void LoadTexture(string bundlePath, string textureName, Action<Texture> callback) =>
        _textureCache.Get(new(bundlePath, textureName), callback.Invoke);

    public void LoadSprite(string bundlePath, string spriteName, Action<Sprite> callback) =>
        _spriteCache.Get(new(bundlePath, spriteName), callback.Invoke);

    public void Reset()
    {
        _textureCache.Clear();
        _spriteCache.Clear();
        // Bundles are dropped only while no cache has a load pending, since a waiting
        // executeLoadAsset still reads from the bundle it was given.
        if (!_bundleCache.IsPending && !_textureCache.IsPending && !_spriteCache.IsPending)
        {
            _bundleCache.Clear();
        }
    }

    private void loadBundle(string path, Action<IBundle> done)
    {
        if (IsAvailable(path))
        {
            RoutineStarter.Add(executeLoadBundle(path, done));
        }
        else
        {
            abandonBundle(path);
        }
    }

    private void loadAsset(AssetCacheKey key, Action<Texture> done) =>
        _bundleCache.Get(key.BundlePath, bundle => RoutineStarter.Add(executeLoadAsset(bundle, key, done)));

    private IEnumerator executeLoadBundle(string path, Action<IBundle> done)
    {
        _logger.Log(() => $"Loading bundle from: {path}, already running: {_bundleLoads}");
        return _bundleLoads.Run(() =>
        {
            var bundle = PlatformServices.Get<IBundles>().Open(path);
            _logger.Log(() => $"Finished loading bundle: {path}");
            if (bundle is null)
            {
                _logger.Warn("Failed to load AssetBundle!");
                abandonBundle(path);
                return;
            }

            done(bundle);
        });
    }

    private IEnumerator executeLoadAsset(IBundle bundle, AssetCacheKey key, Action<Texture> done)
    {
        _logger.Log(
            () => $"Loading asset from bundle {key.BundlePath} with name {key.AssetName}, already running: {_assetLoads}");
        return _assetLoads.Run(() =>
        {
            if (bundle.LoadTexture(key.AssetName) is not { } texture)
            {
                _logger.Warn("Failed to load texture!");
                // Gives up this one picture; its bundle opened properly and stays cached for
                // others.
                abandonAssets(key.Equals);
                return;
            }

            done(texture);
        });
    }

    /// <summary>
    /// Pictures waiting for this bundle would otherwise stay pending, because loadAsset gets no
    /// bundle and so cannot report back. Every picture key with this path is therefore abandoned
    /// along with the bundle.
    /// </summary>
    private void abandonBundle(string path)
    {
        _bundleCache.Abandon(path.Equals);
        abandonAssets(key => key.BundlePath == path);
    }

    /// <summary>
    /// Covers both caches, because loadAsset serves either and does not know which one asked.
    /// </summary>
    private void abandonAssets(Func<AssetCacheKey, bool> matches)
    {
        _textureCache.Abandon(matches);
        _spriteCache.Abandon(matches);
    }

    private readonly record struct AssetCacheKey(string BundlePath, string AssetName);

    /// <summary>Spreads loads over frames: each takes one of a few places for a frame.</summary>
    private sealed class Throttle(int places)
    {
        private int _taken;

        public IEnumerator Run(Action load)
        {
            // Looks again each frame until a place is free. With two places and five requests, two
            // load in one frame, two in a later one and the fifth after those.
            while (_taken >= places)
            {
                yield return null;
            }

            _taken++;
            yield return null;
            // The place is given back before the load runs, so a load that throws cannot keep it
            // occupied.
            _taken--;
            load();
        }

        public override string ToString() => $"{_taken}/{places}";
    }
}

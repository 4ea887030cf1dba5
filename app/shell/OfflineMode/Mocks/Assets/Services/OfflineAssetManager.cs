/*
 * Finds packaged content by asset type and key. The manifest is read once after injection; each
 * later request turns its key into a package path through pathOf and hands the loading to the
 * injected loader.
 */
using System;
using Assets.Models;
using Assets.Services;
using Engine;
using Engine.Injection;
using Lumo.Collections;

namespace OfflineMode.Mocks.Assets.Services;

/// <summary>The packaged content as the packaged manifest names it. Nothing is downloaded and nothing is missing.</summary>
public sealed class OfflineAssetManager : IAssetManager
{
    private readonly Manifest _manifest = new();

    [Inject] public IAssetLoader Loader { get; set; }
    [Inject] public ILocationResolver LocationResolver { get; set; }

    /// <summary>
    /// Throws on reading, so code that runs offline must not ask for download progress.
    /// </summary>
    public DownloadInfo Info => throw new NotSupportedException("The offline content is never downloaded.");

    /// <summary>
    /// Needs both injected services, and has to run before pathOf, which looks names up in this
    /// manifest.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => _manifest.Update(Loader.LoadText(LocationResolver.ManifestPath()));

    public void FetchMissingFiles(List<AssetType> types)
    {
    }

    public void GetTexture(AssetType type, string bundleKey, string textureName, Action<Texture> callback) =>
        Loader.LoadTexture(pathOf(type, bundleKey), textureName, callback);

    public void GetSprite(AssetType type, string bundleKey, string spriteName, Action<Sprite> callback) =>
        Loader.LoadSprite(pathOf(type, bundleKey), spriteName, callback);

    public string GetText(AssetType type, string key) => Loader.LoadText(pathOf(type, key));

    public bool IsAvailable(AssetType type, string key) => true;

    public void RemoveAll()
    {
    }

    /// <summary>
    /// A key the manifest maps to another name is loaded under that name; if Get gives null, the
    /// key itself serves as the file name.
    /// </summary>
    private string pathOf(AssetType type, string key) => LocationResolver.StreamingAssetsPath(_manifest[type].Get(key) ?? key);
}

/*
 * Keeps the downloaded content in step with the server's manifest and hands out textures, sprites
 * and texts from it by type and key. FetchMissingFiles downloads the manifest, adopts it, deletes
 * outdated or damaged files, queues what is missing and fetches the queue one file after another,
 * with onFileFinished starting the next. Info follows each stage, and a failure at any of them
 * ends the run in its Error state. Lookups go through availablePath, so they find nothing until a
 * manifest has been adopted.
 */
using System;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using Assets.Models;
using Engine;
using Engine.Injection;
using Lumo;
using Lumo.Collections;
using Lumo.Logging;

namespace Assets.Services;

public sealed class AssetManager : IAssetManager
{
    private static readonly List<AssetType> AllAssetTypes = [AssetType.Babel, AssetType.StickerImages, AssetType.Config];

    // The hexadecimal SHA-256 that a file's name carries after its last dash.
    private const int HashLength = 64;

    private readonly Logger _logger = new(nameof(AssetManager));
    private readonly Manifest _manifest = new();
    private Queue<string> _downloadQueue = [];

    [Inject] public IFileDownloader Downloader { get; set; }
    [Inject] public IAssetLoader Loader { get; set; }
    [Inject] public ILocationResolver LocationResolver { get; set; }

    public DownloadInfo Info { get; } = new();

    public void FetchMissingFiles(List<AssetType> types)
    {
        Info.Prepare();
        Downloader.Download(
            LocationResolver.ManifestUrl(), LocationResolver.ManifestPath(), _ => { }, () => onManifest(types), Info.Error);
    }

    /// <summary>
    /// The callback is not called when the manifest lacks the key or its file is not there;
    /// GetSprite does the same.
    /// </summary>
    public void GetTexture(AssetType type, string bundleKey, string textureName, Action<Texture> callback)
    {
        if (availablePath(type, bundleKey) is { } path)
        {
            Loader.LoadTexture(path, textureName, callback);
        }
    }

    public void GetSprite(AssetType type, string bundleKey, string spriteName, Action<Sprite> callback)
    {
        if (availablePath(type, bundleKey) is { } path)
        {
            Loader.LoadSprite(path, spriteName, callback);
        }
    }

    public string GetText(AssetType type, string key) => availablePath(type, key) is { } path ? Loader.LoadText(path) : "";

    public bool IsAvailable(AssetType type, string key) => availablePath(type, key) is not null;

    /// <summary>
    /// Works folder by folder through the types' prefixes. The manifest stays in memory, but
    /// availablePath asks for the file on each lookup, so a key with no packaged copy counts as
    /// missing afterwards.
    /// </summary>
    public void RemoveAll() => AllAssetTypes.ForEach(
        type => Downloader.RemoveDirectory(LocationResolver.DownloadedAssetsPath(Manifest.FindPrefix(type))));

    /// <summary>
    /// Goes from key to file name to path, and gives null if the manifest has no such key or the
    /// loader finds no file.
    /// </summary>
    private string? availablePath(AssetType type, string key) =>
        _manifest[type].Get(key) is { } name && LocationResolver.AssetPath(name) is var path && Loader.IsAvailable(path)
            ? path
            : null;

    private void onManifest(List<AssetType> types)
    {
        if (adoptManifest(types))
        {
            prepareDownloadQueue(types);
            processDownloadQueue();
        }
        else
        {
            Info.Error();
        }
    }

    private bool adoptManifest(List<AssetType> types)
    {
        try
        {
            if (_manifest.Update(Loader.LoadText(LocationResolver.ManifestPath())))
            {
                // Has to come before the queue is made: prepareDownloadQueue skips files that
                // exist, so a damaged one is fetched again only once it is deleted. It also keeps
                // parseConfigAhead from reading such a file.
                removeObsoleteFiles(types);
                parseConfigAhead();
                return true;
            }

            _logger.Warn("The manifest is not a JSON object");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _logger.Warn($"IOException: {failure.Message}");
        }

        return false;
    }

    private void removeObsoleteFiles(List<AssetType> types)
    {
        var folder = LocationResolver.DownloadedAssetsPath("");
        if (!Directory.Exists(folder))
        {
            return;
        }

        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            // Manifest names use forward slashes, so "config\a.json" on Windows has to become
            // "config/a.json" to match.
            var name = Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/');
            // Files of types that were not asked for stay. The hash, which means reading the whole
            // file, is computed only for names the manifest still lists; a leftover ".download"
            // file is not listed and goes.
            if (types.Exists(type => Manifest.BelongsTo(type, name) && (!_manifest.HasEntry(type, name) || !isIntact(path))))
            {
                Downloader.RemoveFile(path);
            }
        }
    }

    // The configuration is parsed when the dashboard is built, which is the slowest step of its start; the files already
    // here are read meanwhile on another thread. A file that is replaced later is simply parsed again.
    private void parseConfigAhead()
    {
        foreach (var key in _manifest[AssetType.Config].Keys)
        {
            if (availablePath(AssetType.Config, key) is { } path)
            {
                JsonAhead.Start(key, () => Loader.LoadText(path));
            }
        }
    }

    /// <summary>False for a file whose bytes no longer give the hash in its name, so that it is fetched again.</summary>
    private static bool isIntact(string path)
    {
        var stem = Path.GetFileNameWithoutExtension(path);
        // Without a dash LastIndexOf gives -1 and the whole stem is taken: "teams.json" yields
        // "teams", which is not 64 characters long, so the file counts as intact.
        var hash = stem[(stem.LastIndexOf('-') + 1)..];
        if (hash.Length != HashLength)
        {
            return true;
        }

        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(file)).Equals(hash, StringComparison.OrdinalIgnoreCase);
    }

    private void prepareDownloadQueue(List<AssetType> types)
    {
        var names = types.SelectMany(type => _manifest[type].Values);
        _downloadQueue = new(names.Where(name => !Loader.IsAvailable(LocationResolver.AssetPath(name))));
        // With nothing missing, Start is skipped and listeners see Finish straight after Prepare.
        if (_downloadQueue.Count > 0)
        {
            Info.Start(_downloadQueue.Count);
        }
    }

    private void processDownloadQueue()
    {
        // A null from the queue means that all files are done, which also covers a queue that was
        // empty from the start.
        if (_downloadQueue.Dequeue() is not { } name)
        {
            Info.Finish();
            return;
        }

        var (url, path) = (LocationResolver.AssetUrl(name), LocationResolver.DownloadedAssetsPath(name));
        // An error stops the chain here. Files already moved into place remain, so the next
        // FetchMissingFiles queues just the rest.
        Downloader.Download(url, path, Info.FileProgress, onFileFinished, Info.Error);
    }

    private void onFileFinished()
    {
        Info.FileFinished();
        processDownloadQueue();
    }
}

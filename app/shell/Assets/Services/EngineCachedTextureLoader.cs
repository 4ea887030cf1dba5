/*
 * Fetches pictures from web addresses, with an optional cache folder on the device. Load checks
 * the address and starts a routine: tryLoadFromCacheThenRemote answers from a file if it holds a
 * readable picture, and otherwise lazyLoadTexture downloads, decodes, stores and delivers it. The
 * callback is called on success alone; a refused address or failed download ends in a log entry at
 * most. CleanUpCache removes old files and Clear the whole folder.
 */
using System;
using System.Collections;
using System.IO;
using System.Linq;
using Engine;
using Engine.Platform;
using Lumo.Async;
using Lumo.Logging;

namespace Assets.Services;

/// <summary>Downloads pictures and keeps each in a file named after its URL. Requests are neither merged nor cancelled.</summary>
public sealed class EngineCachedTextureLoader
{
    public const string CacheDirectory = "cachedTextures";

    /// <summary>
    /// Counted from a file's creation and applied in CleanUpCache alone; Load uses a cached file
    /// whatever its age.
    /// </summary>
    private static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(3);

    private readonly Logger _logger = new(nameof(EngineCachedTextureLoader));

    private static string CacheFolder => Path.Join(PlatformServices.Files.AppDataPath, CacheDirectory);

    public void Load(string? url, Action<Texture> callback, bool useFileCache)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        // Addresses come from the server, which has no business with this machine's files.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            _logger.Warn("Not a web address:", url);
            return;
        }

        // Without the file cache the path is null, so nothing is read from disk or written to it.
        RoutineStarter.Instance.Add(
            useFileCache ? tryLoadFromCacheThenRemote(url, callback) : lazyLoadTexture(url, null, callback));
    }

    public void CleanUpCache() => warnOnFailure("Execption while removing file", () =>
    {
        // Both times are UTC, so a change of the local clock zone does not matter: at 12:00 a file
        // created before 09:00 goes. A deletion that fails ends the loop, and the remaining files
        // wait for the next clean-up.
        var limit = DateTime.UtcNow - CacheExpiry;
        var files = Directory.Exists(CacheFolder) ? Directory.GetFiles(CacheFolder) : [];
        foreach (var path in files.Where(path => File.GetCreationTimeUtc(path) < limit))
        {
            _logger.Log($"Remove expired file: {path}");
            File.Delete(path);
        }
    });

    public void Clear()
    {
        if (Directory.Exists(CacheFolder))
        {
            _logger.Log($"Delete directory: {CacheFolder}");
            Directory.Delete(CacheFolder, recursive: true);
        }
    }

    // FNV-1a, since a string's own hash code differs from run to run.
    private static string calcCacheKey(string url) =>
        $"{url.Aggregate(2166136261u, (hash, letter) => unchecked((hash ^ letter) * 16777619u)):X8}";

    private static string calcLocalPath(string key) => Path.Join(CacheFolder, key);

    /// <summary>
    /// Not an iterator itself, so the file is read during the call to Load; the routine it returns
    /// only delivers the result.
    /// </summary>
    private IEnumerator tryLoadFromCacheThenRemote(string url, Action<Texture> callback)
    {
        var key = calcCacheKey(url);
        var path = calcLocalPath(key);
        if (tryReadFile(path) is { } cached)
        {
            _logger.Log($"Using file cache for: {url} ({key})");
            return answerNextFrame(cached, callback);
        }

        _logger.Log("No file cache present");
        return lazyLoadTexture(url, path, callback);
    }

    private static IEnumerator answerNextFrame(Texture texture, Action<Texture> callback)
    {
        // Waits a frame so that a cached picture, like a downloaded one, does not arrive in the
        // routine's first step.
        yield return null;
        callback(texture);
    }

    private IEnumerator lazyLoadTexture(string url, string? cachePath, Action<Texture> callback)
    {
        _logger.Log($"Loading: {url}");
        var transfer = PlatformServices.Web.Send(new TransferRequest(url));
        yield return transfer;
        if (transfer.Error is { } error)
        {
            _logger.Warn(error);
        }
        else if (transfer.Status >= 400)
        {
            _logger.Warn("Status: ", transfer.Status, "for", url);
        }
        else if (Texture.Decode(transfer.Bytes, url) is not { } texture)
        {
            _logger.Warn("No picture at", url);
        }
        else
        {
            // Stored only after decoding succeeded, so a body that is no picture does not enter
            // the cache. If writing fails, the warning is logged and the callback still gets the
            // texture.
            if (cachePath is not null)
            {
                tryWriteFile(cachePath, transfer.Bytes);
            }

            callback(texture);
        }
    }

    /// <summary>A file that holds no picture is deleted.</summary>
    private Texture? tryReadFile(string path)
    {
        Texture? texture = null;
        warnOnFailure("Exception while reading file", () =>
        {
            // The assignment inside the condition keeps the decoded picture for the return. A
            // missing file leaves it null, which sends the caller on to the download.
            if (File.Exists(path) && (texture = Texture.Decode(File.ReadAllBytes(path), path)) is null)
            {
                File.Delete(path);
            }
        });
        return texture;
    }

    private void tryWriteFile(string path, byte[] bytes) => warnOnFailure("Exception while writing file", () =>
    {
        _logger.Log($"Write to file cache: {path}");
        // Needed before each write, since the folder may not exist yet or Clear may have removed
        // it; an existing folder is left as it is.
        Directory.CreateDirectory(CacheFolder);
        File.WriteAllBytes(path, bytes);
    });

    /// <summary>
    /// Turns file system errors into warnings, so that a broken cache costs a download and not the
    /// picture. Other exceptions pass through.
    /// </summary>
    private void warnOnFailure(string warning, Action useFiles)
    {
        try
        {
            useFiles();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _logger.Warn(warning, failure.Message);
        }
    }
}

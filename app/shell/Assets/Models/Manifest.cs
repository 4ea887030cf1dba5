using System;
using System.IO;
using Assets.Services;
using Lumo.Collections;
using Json = Lumo.Json;

namespace Assets.Models;

/// <summary>The content's file names by type and key. A name carries a hash, so a file that has it is current.</summary>
public sealed class Manifest
{
    /// <summary>What the manifest is called on the device, downloaded or packaged.</summary>
    public const string LocalName = "manifest_update.json";

    private readonly Dictionary<AssetType, Dictionary<string, string>> _files = [];

    public Manifest() => reset();

    /// <summary>From key, without its prefix, to relative file name, in the manifest's order.</summary>
    public Dictionary<string, string> this[AssetType type] => _files.Get(type) ?? [];

    /// <summary>What the keys of a type begin with, which is also its local folder.</summary>
    public static string FindPrefix(AssetType type) => type switch
    {
        AssetType.Babel => "babel/",
        AssetType.Config => "config/",
        AssetType.StickerImages => AppConfig.Assets.StickerBundlePrefix,
        _ => "",
    };

    /// <summary>Whether a key or a relative file name lies under the type's prefix.</summary>
    public static bool BelongsTo(AssetType type, string name) =>
        FindPrefix(type) is { Length: > 0 } prefix && name.StartsWith(prefix, StringComparison.Ordinal);

    public bool HasEntry(AssetType type, string fileName) => this[type].ContainsValue(fileName);

    /// <summary>Replaces all entries. A text that is no JSON object changes nothing and gives false.</summary>
    public bool Update(string json)
    {
        if (Json.DeserializeObject(json) is not { } members)
        {
            return false;
        }

        reset();
        foreach (var (key, value) in members)
        {
            if (value is string fileName && staysInsideItsFolder(fileName))
            {
                add(key, fileName);
            }
        }

        return true;
    }

    // The name comes from the server and becomes a path to write to.
    private static bool staysInsideItsFolder(string fileName)
    {
        if (fileName.Contains('\0') || Path.IsPathRooted(fileName))
        {
            return false;
        }

        var depth = 0;
        foreach (var segment in fileName.Split('/', '\\'))
        {
            depth += segment switch { ".." => -1, "." or "" => 0, _ => 1 };
            if (depth < 0)
            {
                return false;
            }
        }

        return depth > 0;
    }

    private void reset() => Array.ForEach(Enum.GetValues<AssetType>(), type => _files[type] = []);

    private void add(string key, string fileName)
    {
        foreach (var (type, files) in _files)
        {
            if (BelongsTo(type, key))
            {
                files[key[FindPrefix(type).Length..]] = fileName;
                return;
            }
        }
    }
}

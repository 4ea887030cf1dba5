using Engine;
using Engine.Platform;

namespace Services;

/// <summary>The pictures that ship with the game.</summary>
public static class PackagedTextures
{
    /// <summary>Takes a path without its extension. Null when there is no such picture.</summary>
    public static Texture? Load(string path)
    {
        var files = PlatformServices.Files;
        var address = $"{files.PackageAddress}{path}.webp";
        return files.Exists(address) ? Texture.Decode(files.ReadBytes(address), path) : null;
    }
}

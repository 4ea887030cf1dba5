using System.Linq;
using Engine.Platform;
using Lumo.Collections;
using Json = Lumo.Json;

namespace Assets.Models;

public static class PrebundledAssets
{
    /// <summary>The content files that ship with the game, as the package's own manifest names them.</summary>
    public static List<string> AssetBundles => field ??= readPackagedNames();

    private static List<string> readPackagedNames()
    {
        var files = PlatformServices.Files;
        var manifest = Json.DeserializeObject(files.ReadText(files.PackageAddress + Manifest.LocalName)) ?? [];
        return new(manifest.Values.OfType<string>());
    }
}

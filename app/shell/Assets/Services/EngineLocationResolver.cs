/*
 * Gives an asset name its download path, its packaged address and its URL. AssetPath checks the
 * disk at each call and falls back to the packaged copy, while manifest and host addresses that do
 * not start with "http" are put behind the boot server. Subclasses can move the package and the
 * manifest, and AssetPath follows an overridden StreamingAssetsPath.
 */
using System;
using System.IO;
using Assets.Models;
using Engine.Injection;
using Engine.Platform;
using Models.Boot;

namespace Assets.Services;

public class EngineLocationResolver : ILocationResolver
{
    [Inject] public Config Config { get; set; }

    public string DownloadedAssetsPath(string name) => Path.Join(PlatformServices.Files.AppDataPath, name);

    public virtual string StreamingAssetsPath(string name) => PackagedPath(name);

    public string ManifestUrl() => onBootServerUnlessAbsolute(Config.assets.manifest);

    public string AssetUrl(string name)
    {
        var host = Config.assets.host;
        return onBootServerUnlessAbsolute(host) + (host.EndsWith('/') ? "" : "/") + name;
    }

    public virtual string ManifestPath() => DownloadedAssetsPath(Manifest.LocalName);

    public string AssetPath(string name) =>
        DownloadedAssetsPath(name) is var downloaded && File.Exists(downloaded) ? downloaded : StreamingAssetsPath(name);

    internal static string PackagedPath(string name)
    {
        const string ending = "3d";
        var path = PlatformServices.Files.PackageAddress + (Path.IsPathRooted(name) ? name.TrimStart('/', '\\') : name);
        // A path that lacks just the closing "3d" of the bundle extension gets it here; other
        // paths stay as they are.
        return (path + ending).EndsWith(AppConfig.Assets.BundleExtension, StringComparison.Ordinal) ? path + ending : path;
    }

    private static string onBootServerUnlessAbsolute(string address) =>
        address.StartsWith("http", StringComparison.Ordinal) ? address : AppConfig.Build.CurrentConfig.BootServer + address;
}

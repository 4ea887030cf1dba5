/*
 * Answers with packaged addresses for the manifest and the assets alike; the download path and
 * both URLs are empty strings, so AssetPath does not look for a downloaded copy.
 */
using Assets.Models;

namespace Assets.Services;

/// <summary>Knows the packaged files and nothing else.</summary>
public sealed class OfflineLocationResolver : ILocationResolver
{
    public string DownloadedAssetsPath(string name) => "";

    public string StreamingAssetsPath(string name) => EngineLocationResolver.PackagedPath(name);

    public string ManifestUrl() => "";

    public string AssetUrl(string name) => "";

    public string ManifestPath() => StreamingAssetsPath(Manifest.LocalName);

    public string AssetPath(string name) => StreamingAssetsPath(name);
}

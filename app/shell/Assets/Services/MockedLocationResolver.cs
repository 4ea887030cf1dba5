using System.IO;

namespace Assets.Services;

/// <summary>Takes a folder in the working directory for the package, to try content that is not built in.</summary>
public sealed class MockedLocationResolver : EngineLocationResolver
{
    public const string AssetBundlesPath = "ServerAssets";

    public override string StreamingAssetsPath(string name) => Path.Join(AssetBundlesPath, name);

    public override string ManifestPath() => StreamingAssetsPath("manifest_update_android.json");
}

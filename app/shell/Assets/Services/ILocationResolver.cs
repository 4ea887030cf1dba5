namespace Assets.Services;

/// <summary>Turns the manifest's relative file names into paths and URLs.</summary>
public interface ILocationResolver
{
    string DownloadedAssetsPath(string name);

    /// <summary>The address of the packaged copy.</summary>
    string StreamingAssetsPath(string name);

    string ManifestUrl();

    string AssetUrl(string name);

    string ManifestPath();

    /// <summary>The downloaded copy if there is one, else the packaged one.</summary>
    string AssetPath(string name);
}

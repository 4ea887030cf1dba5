/*
 * Reads the download host and the manifest address, and tells whether they are enough to go by.
 */
using Lumo.Collections;
using Lumo.Models;

namespace Models.Boot;

/// <summary>Where the downloadable files are.</summary>
public sealed class AssetsConfig(Dictionary<string, object?> data) : Model(data)
{
    private const string DefaultManifest = "manifest.json";

    public string host => this["host"] as string ?? "";
    /// <summary>
    /// A missing key gives the default, while a value that is not a string gives "" and so makes
    /// IsEmpty true.
    /// </summary>
    public string manifest => (this["manifest"] ?? DefaultManifest) as string ?? "";

    /// <summary>
    /// Either a host or a manifest other than the default is enough.
    /// </summary>
    public bool IsEmpty => (host.Length == 0 && manifest == DefaultManifest) || manifest.Length == 0;
}

using Assets.Models;
using Engine.Injection;
using Lumo.Collections;

namespace Assets.Services;

public sealed class PrebundledAssetsResolver
{
    private List<string> _paths = [];

    [Inject] public ILocationResolver Locations { get; set; }

    /// <summary>Whether this is the address of a packaged content file.</summary>
    public bool Available(string path) => _paths.Contains(path);

    [PostConstruct]
    private void initPrebundledAssets() => _paths = PrebundledAssets.AssetBundles.ConvertAll(Locations.StreamingAssetsPath);
}

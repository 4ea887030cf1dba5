using Lumo.Collections;

namespace Lumo.Build;

public class AppBuildService : IBuildService
{
    public IBuildConfig CurrentConfig { get; set; }

    public List<IBuildConfig> AvailableConfigs { get; } = [];

    public void RegisterConfig(IBuildConfig config)
    {
        AvailableConfigs.Add(config);
        CurrentConfig ??= config;
    }
}

using Lumo.Collections;

namespace Lumo.Build;

public interface IBuildService
{
    /// <summary>The first configuration registered, until another is set.</summary>
    IBuildConfig CurrentConfig { get; set; }

    List<IBuildConfig> AvailableConfigs { get; }

    void RegisterConfig(IBuildConfig config);
}

namespace Lumo.Build;

public interface IBuildConfig
{
    string Name { get; }

    bool IsDevelopment { get; }

    /// <summary>The base URL of the boot server.</summary>
    string BootServer { get; }
}

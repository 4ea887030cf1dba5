namespace Engine.Platform;

public interface IApplication
{
    string Version { get; }

    bool IsDevelopmentBuild { get; }

    /// <summary>The link the application was opened with; empty when there is none.</summary>
    string LaunchLink { get; }

    void Quit();
}

using Engine.Platform;

namespace Lumo;

public static class App
{
    /// <summary>The link the application was opened with; empty when there is none.</summary>
    public static string OpenUrl => PlatformServices.Application.LaunchLink;

    public static void OpenAppSettings() => PlatformServices.Permissions.OpenAppSettings();
}

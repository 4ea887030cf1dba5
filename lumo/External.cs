using Engine.Platform;

namespace Lumo;

public static class External
{
    /// <summary>Opens a web or mail address outside the application. The opener refuses anything else.</summary>
    public static void OpenUrl(string url) => PlatformServices.Links.Open(url);
}

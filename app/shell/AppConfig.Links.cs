/*
 * Reads website addresses from the build settings on each access. The key comes from the
 * property's own name, so Sponsor looks up "Links:Sponsor" and renaming a property changes its
 * key.
 */
using Engine.Platform;

public static partial class AppConfig
{
    /// <summary>The websites of those behind the game.</summary>
    public static class Links
    {
        public static string Tavelo => setting(nameof(Tavelo));
        public static string Sponsor => setting(nameof(Sponsor));
        public static string Association => setting(nameof(Association));
        public static string Quillon => setting(nameof(Quillon));

        private static string setting(string name) => PlatformServices.Get<IBuildSettings>()[$"Links:{name}"];
    }
}

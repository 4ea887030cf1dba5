using Engine.Platform;
using Lumo.Collections;

public static partial class AppConfig
{
    /// <summary>The reduced dashboard that opens on packaged content when the server cannot be reached.</summary>
    public static class OfflineMode
    {
        /// <summary>The chapters of the album's entries 0 to 24, then those of 34 and 35.</summary>
        public static readonly List<string> Chapters =
        [
            "Initial", "KTQ", "MEX", "RSA", "KOR", "CZE", "CAN", "BIH", "QAT", "SUI", "BRA", "MAR", "HAI", "SCO", "USA", "PAR",
            "AUS", "TUR", "GER", "CUW", "CIV", "ECU", "NED", "JPN", "SWE", "FRA", "SEN",
        ];

        /// <summary>Off as shipped: the setting "OfflineMode:Enabled" turns it on.</summary>
        public static bool Enabled => bool.TryParse(setting("OfflineMode:Enabled"), out var on) && on;

        /// <summary>The federation's games, from the setting "Links:OrbelGames".</summary>
        public static string OrbelGamesUrl => setting("Links:OrbelGames");

        private static string setting(string key) => PlatformServices.Get<IBuildSettings>()[key];
    }
}

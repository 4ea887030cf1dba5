using Engine.Platform;
using Lumo.Collections;

public static partial class AppConfig
{
    /// <summary>The scheme of the addresses by which pages and the sign-on come back to the game.</summary>
    public static string AppScheme => PlatformServices.Settings["AppScheme"];

    public static class Orbel
    {
        public static class Auth
        {
            public static string AuthorizationEndpoint => Host + "/as/authorize";
            public static string TokenEndpoint => Host + "/as/token";
            /// <summary>
            /// The same address as the sign-on, so a profile request differs from it by what
            /// ProfileParameters sends.
            /// </summary>
            public static string ProfileUrl => AuthorizationEndpoint;
            public static string ClientId => PlatformServices.Settings["Orbel:ClientId"];
            public static string ClientSecret => PlatformServices.Settings["Orbel:ClientSecret"];
            public static string RedirectURI => AppScheme + "://auth/orbel/callback";

            public static Dictionary<string, string> AdditionalParameters => new()
            {
                ["campaign"] = "Tavelo",
                ["context"] = "app",
                ["appID"] = $"ORBEL Tavelo {Version}",
                ["noCookieBanner"] = "true",
                ["platform"] = "Android",
            };

            public static Dictionary<string, string> ProfileParameters => new()
            {
                ["campaign"] = "Tavelo",
                ["response_type"] = "code",
                ["response_mode"] = "form_post",
                ["scope"] = "openid",
                ["noCookieBanner"] = "true",
                ["state"] = "/en",
                ["acr_values"] = PlatformServices.Settings["Orbel:ProfileContext"],
            };

            /// <summary>The album server is also the identity provider, unless the settings name another.</summary>
            private static string Host =>
                (PlatformServices.Settings["Orbel:Host"] is { Length: > 0 } host ? host : PlatformServices.Settings.BootServer)
                .TrimEnd('/');
        }
    }
}

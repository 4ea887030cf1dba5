using Engine.Platform;
using Lumo.Build;
using Lumo.Collections;
using Models;

/// <summary>The constants of the build.</summary>
public static partial class AppConfig
{
    public const int BuildNumber = 10;

    public static SoftwareVersion Version { get; } = new("1.0.0");

    /// <summary>Made on first use, since the host names the boot server only once it is running.</summary>
    public static IBuildService Build => field ??= createBuild();

    private static AppBuildService createBuild()
    {
        var bootServer = PlatformServices.Get<IBuildSettings>().BootServer;
        var build = new AppBuildService();
        build.RegisterConfig(new AppBuildConfig("production", bootServer, PlatformServices.Application.IsDevelopmentBuild));
        return build;
    }

    public static class I18n
    {
        public const string DefaultLocale = "en";

        /// <summary>What counts as available until the server has named its locales.</summary>
        public static List<string> InitialLocales { get; } = ["pt-BR"];

        public static List<string> iOSNativeLocales { get; } = ["pt_BR"];
    }

    public static class Account
    {
        public static bool UseAutoLogin => true;
        public static bool UseUsernameGenerator => false;
    }

    public static class Assets
    {
        public const string StickerBundlePrefix = "bundles/stickers/";
        public const string BundleExtension = ".pack3d";

        /// <summary>The manifest's key for the bundle of a sticker sheet.</summary>
        public static string BundleKey(string sliceUid) => sliceUid.ToLowerInvariant() + BundleExtension;
    }
}

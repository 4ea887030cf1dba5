namespace AlbumServer.Hosting;

/// <summary>The server counts time in whole seconds since 1970.</summary>
internal static class Time
{
    public const long Minute = 60;
    public const long Hour = 60 * Minute;
    public const long Day = 24 * Hour;

    public static long Now(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();

    public static string Iso(long time) => DateTimeOffset.FromUnixTimeSeconds(time).UtcDateTime.ToString("s") + "Z";
}

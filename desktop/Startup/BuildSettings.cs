/*
 * Reads the program's settings and checks server addresses. Load builds the configuration, and the
 * indexer looks keys up in it, giving empty text for a missing one. Unreadable settings and
 * unusable addresses both end in a StartupException.
 */
using Engine.Platform;
using Microsoft.Extensions.Configuration;

namespace Desktop.Startup;

/// <summary>appsettings.json beside the program, overridden by variables such as ALBUM_Orbel__ClientId.</summary>
public sealed class BuildSettings(IConfiguration values) : IBuildSettings
{
    /// <summary>
    /// Load does not fill this in; NamedServer reads the configured value of the same name instead.
    /// </summary>
    public string BootServer { get; set; } = "";

    /// <summary>The server that the settings name, if they name one.</summary>
    public Uri? NamedServer =>
        this[nameof(BootServer)] is { Length: > 0 } address ? ParseServer(address, nameof(BootServer)) : null;

    public string this[string key] => values[key] ?? "";

    public static BuildSettings Load(string folder)
    {
        var path = Path.Combine(folder, "appsettings.json");
        try
        {
            return new(new ConfigurationBuilder().AddJsonFile(path, optional: true).AddEnvironmentVariables("ALBUM_").Build());
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The base exception is quoted because the configuration reader wraps the parser's
            // more exact message.
            throw new StartupException($"The settings in {path} cannot be read: {failure.GetBaseException().Message}", failure);
        }
    }

    public static Uri ParseServer(string address, string givenAs) =>
        Uri.TryCreate(address.TrimEnd('/') + "/", UriKind.Absolute, out var server) && server.Scheme is "http" or "https"
            ? server
            : throw new StartupException($"{givenAs} needs an http or https address, such as http://localhost:5080.");
}

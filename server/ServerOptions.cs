namespace AlbumServer;

/// <summary>Where and how a server runs.</summary>
/// <param name="DataFolder">Holds the database; created if missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>Addresses separated by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public ServerSettings Settings { get; init; } = ServerSettings.Load();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string DatabasePath => Path.Combine(DataFolder, "album.db");
}

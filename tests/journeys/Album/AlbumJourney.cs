namespace Journeys.Album;

/// <summary>A player on a fresh server. With ALBUM_SHOTS set to a folder, the journeys leave their screenshots there.</summary>
public abstract class AlbumJourney : IDisposable
{
    private static readonly string Shots = Environment.GetEnvironmentVariable("ALBUM_SHOTS") ?? "";

    protected AlbumJourney() => Player = Server.NewPlayer();

    protected ProxiedServer Server { get; } = new();

    protected Player Player { get; }

    public void Dispose()
    {
        using (Server)
        {
            Player.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    protected void Shot(string name)
    {
        if (Shots.Length > 0)
        {
            Player.Shot(Path.Combine(Shots, name + ".png"));
        }
    }
}

namespace Journeys;

/// <summary>A journey of one player on a server of its own, which it reaches through the proxy.</summary>
public abstract class OwnServerJourney : IDisposable
{
    protected OwnServerJourney() => Player = Server.NewPlayer();

    protected ProxiedServer Server { get; } = new();

    protected Player Player { get; }

    public void Dispose()
    {
        using (Server)
        {
            Player.Dispose();
        }
    }
}

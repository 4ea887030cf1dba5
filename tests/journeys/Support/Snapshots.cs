namespace Journeys;

/// <summary>Pictures of the screen for a person to look at, taken only when JOURNEY_SHOTS names a folder.</summary>
public static class Snapshots
{
    private static readonly string Folder = Environment.GetEnvironmentVariable("JOURNEY_SHOTS") ?? "";

    extension(Player player)
    {
        public void Snap(string name)
        {
            if (Folder.Length > 0)
            {
                player.Shot(Path.Combine(Folder, name + ".png"));
            }
        }
    }
}

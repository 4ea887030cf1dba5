namespace Desktop.Startup;

/// <summary>What one run of the game is started with.</summary>
/// <param name="DataFolder">The profile folder.</param>
/// <param name="Server">The album server to play on; without one the local server runs inside the process.</param>
/// <param name="Link">The link that opened the game, or empty.</param>
public sealed record LaunchOptions(string DataFolder, Uri? Server, string Link, (int Width, int Height) Screen)
{
    /// <summary>Leaves the sound device alone.</summary>
    public bool IsSilent { get; init; }
}

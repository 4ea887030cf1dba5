namespace Models;

/// <summary>A screen that the server wants shown in place of the desk.</summary>
public sealed record Interstitial(string type);

public static class InterstitialType
{
    public const string connect_guest = "connect_guest";
}

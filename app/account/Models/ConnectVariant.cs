namespace Account.Models;

/// <summary>What led a guest to connect an account, which decides how the connect screen words it.</summary>
public static class ConnectVariant
{
    public const string Default = "";
    public const string FromChallenges = "FromChallenges";
    public const string FromCodes = "FromCodes";
    public const string FromCollectorsTeam = "FromCollectorsTeam";
    public const string AsInterstitial = "AsInterstitial";
}

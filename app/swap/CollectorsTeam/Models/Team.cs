namespace CollectorsTeam.Models;

/// <summary>A collector team. Its members see the password and pass it on with invitations.</summary>
public sealed class Team
{
    /// <summary>What another collector types to join.</summary>
    public string team_uid { get; init; } = "";

    public string label { get; init; } = "";
    public string slogan { get; init; } = "";
    public string password { get; init; } = "";
}

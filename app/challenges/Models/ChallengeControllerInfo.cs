using Lumo.Collections;

namespace Challenges.Models;

/// <summary>The challenge on show and the uids of all that the server offers, as the latest reply gave them.</summary>
public sealed class ChallengeControllerInfo
{
    public List<string> available_challenges { get; set; } = [];

    public Challenge? current_challenge { get; set; }

    /// <summary>−1 with no challenge, or one that the list does not name.</summary>
    public int CurrentChallengeIndex => current_challenge is null ? -1 : available_challenges.IndexOf(current_challenge.uid!);

    public bool HasChallenges => current_challenge is not null;
}

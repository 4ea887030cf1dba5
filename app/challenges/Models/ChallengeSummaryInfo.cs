namespace Challenges.Models;

/// <summary>What the desk's bubble tells of the challenges.</summary>
public sealed class ChallengeSummaryInfo
{
    public bool has_new_challenge { get; set; }

    public bool has_just_completed_challenge { get; set; }

    public long num_available_challenges { get; set; }
}

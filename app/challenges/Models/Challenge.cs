/*
 * Holds one challenge as ChallengeMapper fills it; label, description and items start empty, while
 * uid, prize and status may stay null.
 */
using Lumo.Collections;

namespace Challenges.Models;

public sealed class Challenge
{
    public string? uid { get; set; }
    public string label { get; set; } = "";
    public string description { get; set; } = "";
    public ChallengePrize? prize { get; set; }
    public List<ChallengeItem> items { get; set; } = [];
    public ChallengeStatus? status { get; set; }

    public bool HasPrize => prize is not null;
}

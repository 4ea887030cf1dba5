using Lumo.Collections;

namespace Challenges.Models;

/// <summary>One task line of a challenge.</summary>
/// <param name="progress">The amount reached comes first, the amount needed last.</param>
public sealed record ChallengeItem(List<long> progress, bool completed, ChallengeTask task);

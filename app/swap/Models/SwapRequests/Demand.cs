/*
 * Keeps the permission for duplicates as a rule in the bid's list, so its presence there is the
 * flag.
 */
namespace Swap.Models.SwapRequests;

/// <summary>What the user wants.</summary>
public sealed class Demand : Bid
{
    public bool AllowDuplicates => !RulesOf(SwapRuleType.AllowDuplicates).IsEmpty;

    public void AddAllowDuplicates() => Add(new SwapRule(SwapRuleType.AllowDuplicates));
}

/*
 * Keeps the full-stack flag as a rule in the bid's list, so removing that rule clears the flag.
 */
namespace Swap.Models.SwapRequests;

/// <summary>What the user gives.</summary>
public sealed class Offer : Bid
{
    public bool hasFullStack => !RulesOf(SwapRuleType.EntireSwapStack).IsEmpty;

    public void AddFullStack() => Add(new SwapRule(SwapRuleType.EntireSwapStack));
}

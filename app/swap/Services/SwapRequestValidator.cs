/*
 * Answers whether a request is complete and whether a side has room for one more rule of a type.
 * It only counts rules and changes nothing, so a caller has to ask before adding.
 */
using Swap.Models;
using Swap.Models.SwapRequests;

namespace Swap.Services;

/// <summary>The limits the editor keeps to; the model itself takes any number of rules.</summary>
public static class SwapRequestValidator
{
    /// <summary>
    /// Allowing duplicates names nothing wanted, so a demand with that as its single rule fails;
    /// together with a sticker rule it passes.
    /// </summary>
    public static bool Validate(SwapRequest request) =>
        !request.offer.IsEmpty && !request.demand.IsEmpty && request.demand.SwapRules is not [{ Type: SwapRuleType.AllowDuplicates }];

    public static bool TakesMoreGroups(Bid bid) => bid.RulesOf(SwapRuleType.Group).Count < AppConfig.SwapRequests.MaxGroups;

    public static bool TakesMoreStickers(Bid bid) => bid.RulesOf(SwapRuleType.Sticker).Count < AppConfig.SwapRequests.MaxStickers;

    public static bool TakesEntireStack(Bid bid) => bid.RulesOf(SwapRuleType.EntireSwapStack).IsEmpty;

    public static bool TakesAllowDuplicates(Bid bid) => bid.RulesOf(SwapRuleType.AllowDuplicates).IsEmpty;
}

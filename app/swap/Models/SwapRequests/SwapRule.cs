namespace Swap.Models.SwapRequests;

public enum SwapRuleType
{
    Sticker,
    Group,
    OnlyMissing,
    EntireSwapStack,
    AllowDuplicates,
}

/// <param name="StickerId">Only a sticker rule has one.</param>
/// <param name="GroupUid">Only a group rule has one.</param>
public sealed record SwapRule(SwapRuleType Type, long StickerId = -1, string? GroupUid = null);

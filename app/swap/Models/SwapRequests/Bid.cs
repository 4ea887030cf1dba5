using Lumo.Collections;
using Lumo.Signals;

namespace Swap.Models.SwapRequests;

/// <summary>One side of a swap request: its rules, each at most once, in the order of adding.</summary>
public abstract class Bid
{
    public List<SwapRule> SwapRules { get; } = [];

    /// <summary>Follows every operation, also one that changed nothing.</summary>
    public Signal ChangeSignal { get; } = new();

    public List<long> StickerIds => RulesOf(SwapRuleType.Sticker).ConvertAll(rule => rule.StickerId);
    public List<string> GroupUids => RulesOf(SwapRuleType.Group).ConvertAll(rule => rule.GroupUid!);
    public bool IsEmpty => SwapRules.IsEmpty;

    public List<SwapRule> RulesOf(SwapRuleType type) => SwapRules.FindAll(rule => rule.Type == type);

    public void AddSticker(long stickerId) => Add(new SwapRule(SwapRuleType.Sticker, StickerId: stickerId));

    public void AddGroup(string groupUid) => Add(new SwapRule(SwapRuleType.Group, GroupUid: groupUid));

    public void RemoveSwapRule(SwapRule rule)
    {
        SwapRules.Remove(rule);
        ChangeSignal.Dispatch();
    }

    protected void Add(SwapRule rule)
    {
        if (!SwapRules.Contains(rule))
        {
            SwapRules.Add(rule);
        }

        ChangeSignal.Dispatch();
    }
}

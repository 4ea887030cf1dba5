using Lumo.Collections;

namespace Swap.Models;

/// <summary>What executing one swap brought.</summary>
public sealed class ExecutedSwapInfo
{
    public int swaps_left_till_next_bonus_sticker { get; init; }

    /// <summary>In the order of the reply.</summary>
    public List<SwapBonus> bonuses { get; init; } = [];
}

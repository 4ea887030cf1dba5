using Lumo.Collections;

namespace Swap.Models;

public sealed class SwapControllerInfo
{
    /// <summary>In the order they came; the first one is executed next.</summary>
    public List<SwapInfo> ReceivedSwaps { get; } = [];

    public bool HasReceivedSwaps => !ReceivedSwaps.IsEmpty;
}

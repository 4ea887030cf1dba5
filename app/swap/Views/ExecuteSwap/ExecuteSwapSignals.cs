using Lumo.Signals;
using Models;

namespace Swap.Views.ExecuteSwap;

public sealed class ExecuteSwapSignals
{
    /// <summary>From the share button of a received or bonus card.</summary>
    public Signal<Sticker> ShareSticker { get; } = new();
}

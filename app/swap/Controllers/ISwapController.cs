/*
 * Lets callers execute a swap and learn the outcome through signals, as ExecuteSwap itself returns
 * nothing.
 */
using Lumo.Signals;
using Models;
using Swap.Models;

namespace Swap.Controllers;

public interface ISwapController
{
    SwapControllerInfo Info { get; }
    void ExecuteSwap(SwapInfo? swap);
    Signal<Error> ExecutionErrorSignal { get; }
    Signal<SwapInfo> ReceivedSwapSignal { get; }
    Signal<ExecutedSwapInfo> SwapExecutedSignal { get; }
}

/*
 * Follows a swap from its arrival to its execution. PostConstruct subscribes to two server
 * actions: the init reply replaces the waiting swaps, while a push adds one. ExecuteSwap sends the
 * call, and only its success callback changes the stacks and drops the swap; a failure just
 * dispatches the error, so the swap stays in Info. Each handler updates Info and the stacks before
 * it dispatches, so listeners find the new state there.
 */
using Controllers;
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Models;
using Swap.Mapper;
using Swap.Models;
using Tracking.Signals;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Swap.Controllers;

/// <summary>
/// Keeps the swaps that wait to be executed and writes their stickers into the collection: the given ones leave the swap
/// stack when a swap is pushed, the received and bonus ones enter the new stack when it is executed.
/// </summary>
public sealed class SwapController : ISwapController
{
    private const string InitAction = "init";
    private const string ReceivedSwapAction = "received_swap";
    private const string ReceivedSwapsKey = "received_swaps";

    private readonly SwapMapper _swapMapper = new();

    [Inject] public ITracker Tracker { get; set; }
    [Inject] public IApi Api { get; set; }
    [Inject] public IStackController StackController { get; set; }
    [Inject] public Rpc.ExecuteSwap ExecuteSwapRpcCall { get; set; }

    public SwapControllerInfo Info { get; private set; }
    public Signal<SwapInfo> ReceivedSwapSignal { get; private set; }
    public Signal<ExecutedSwapInfo> SwapExecutedSignal { get; private set; }
    public Signal<Error> ExecutionErrorSignal { get; private set; }

    [PostConstruct]
    public void PostConstruct()
    {
        (ReceivedSwapSignal, SwapExecutedSignal, ExecutionErrorSignal) = (new(), new(), new());
        // Made before the subscriptions, because both handlers write to it.
        Info = new();
        Api.Dispatcher.AddSubscriber(InitAction, setReceivedSwaps);
        Api.Dispatcher.AddSubscriber(ReceivedSwapAction, onReceivedSwaps);
    }

    public void ExecuteSwap(SwapInfo? swap)
    {
        if (swap is not null)
        {
            // The callback captures the swap, so the reply is applied to the one that was sent.
            ExecuteSwapRpcCall.Execute(swap, result => onExecutedSwap(swap, result), ExecutionErrorSignal.Dispatch);
        }
    }

    // The stacks of the same reply already leave out what these swaps give.
    private void setReceivedSwaps(ApiResponse response)
    {
        // A reply without the list leaves the waiting swaps alone, whereas an empty list clears
        // them.
        if (response.Data.Get(ReceivedSwapsKey) is not Lumo.Collections.List<object?> swaps)
        {
            return;
        }

        Info.ReceivedSwaps.Clear();
        foreach (var swap in swaps.ConvertAll(item => _swapMapper.Read(item as Map)))
        {
            Info.ReceivedSwaps.Add(swap);
            // Dispatched inside the loop: with three swaps, the first signal goes out while Info
            // holds only one.
            ReceivedSwapSignal.Dispatch(swap);
        }
    }

    private void onReceivedSwaps(ApiResponse response)
    {
        if (response.HasError)
        {
            return;
        }

        var swap = _swapMapper.Read(response.Data);
        Info.ReceivedSwaps.Add(swap);
        StackController.Info.RemoveStickersFromStack(AppConfig.Stacks.CreateSwapRequestsFrom, swap.given);
        ReceivedSwapSignal.Dispatch(swap);
    }

    private void onExecutedSwap(SwapInfo swap, ExecutedSwapInfo result)
    {
        var stacks = StackController.Info;
        stacks.AddStickersToStack(AppConfig.Stacks.AddReceivedStickersTo, swap.received);
        Info.ReceivedSwaps.Remove(swap);
        result.bonuses.ForEach(bonus => stacks.AddStickersToStack(AppConfig.Stacks.AddReceivedStickersTo, bonus.sticker_ids));
        SwapExecutedSignal.Dispatch(result);
        // Counts the received stickers only; the bonus ones aren't included.
        Tracker.ExecuteSwap(swap.received.Count);
    }
}

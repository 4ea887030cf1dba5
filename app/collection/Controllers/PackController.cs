/*
 * Turns the server's pack messages into signals and keeps the pack count in Info. OpenPack and
 * UnlockPack just send; the result comes later through the subscribers set up in PostConstruct.
 * Replies to an opening and plain "received_stickers" messages meet in announceStickers, while
 * StackController subscribes to the same two messages and stores the stickers. Errors go out on
 * two signals: one for codes, one for opening or receiving.
 */
using Engine.Injection;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Models;
using Models.Mapper;
using Tracking.Signals;

namespace Controllers;

/// <summary>Counts and opens packs, and sends pack codes. The stickers themselves go to the stack controller.</summary>
public sealed class PackController
{
    private const string OpenAction = "open_pack";
    private const string UnlockAction = "unlock_pack";

    private readonly Logger _logger = new(nameof(PackController));

    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ITracker Tracker { get; set; }

    public Signal<UnlockPackInfo> UnlockPackSignal { get; } = new();

    /// <summary>With the number of packs that came.</summary>
    public Signal<long> ReceivedPacksSignal { get; } = new();

    public Signal<List<long>> ReceivedStickersSignal { get; } = new();
    public Signal<Error> UnlockPackErrorSignal { get; } = new();
    public Signal<Error> OpenPackErrorSignal { get; } = new();
    public Signal<WaitForPackInfo> WaitForPackSignal { get; } = new();
    public PackControllerInfo Info { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber("received_packs", onReceivedPacks);
        Api.Dispatcher.AddSubscriber(OpenAction, onOpenPack);
        Api.Dispatcher.AddSubscriber("received_stickers", onReceivedStickers);
        Api.Dispatcher.AddSubscriber(UnlockAction, onUnlockPack);
    }

    /// <summary>Does nothing when no pack is left.</summary>
    public void OpenPack()
    {
        // The count is not lowered here but when the reply brings stickers.
        if (Info.TotalAmount > 0)
        {
            Api.Send(OpenAction, []);
        }
    }

    public void UnlockPack(string code) => Api.Send(UnlockAction, new ApiObject { ["code"] = code });

    private void onReceivedPacks(ApiResponse response)
    {
        var amount = Reader.Long(response.Data, PackControllerInfo.AmountKey);
        // A message without a positive amount leaves the count alone and raises nothing.
        if (amount > 0)
        {
            // Info is updated first, so listeners that read it see the new state.
            Info.Update(response.Data);
            ReceivedPacksSignal.Dispatch(amount);
            _logger.Log("Received pack", Info);
        }
    }

    private void onOpenPack(ApiResponse response)
    {
        // Three outcomes are tried in order: an error, a "wait" part, and otherwise stickers. The
        // first two leave the pack count as it is.
        if (response.GetError() is { } error)
        {
            OpenPackErrorSignal.Dispatch(error);
        }
        else if (Reader.Nested(response.Data, "wait", new WaitForPackInfoMapper()) is { } wait)
        {
            WaitForPackSignal.Dispatch(wait);
        }
        else
        {
            announceStickers(response);
            Tracker.OpenPack();
        }
    }

    private void onReceivedStickers(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            OpenPackErrorSignal.Dispatch(error);
        }
        else
        {
            announceStickers(response);
        }
    }

    private void announceStickers(ApiResponse response)
    {
        var ids = Reader.Lists.Long(response.Data, "stickers", []);
        // An empty list stops here, before the count is touched.
        if (ids.IsEmpty)
        {
            return;
        }

        // Stickers that came by "received_stickers" cost no pack, so the count drops for an
        // opening alone. It drops before the signal, so listeners already see the new count.
        if (response.Action == OpenAction)
        {
            Info.DecreaseTotalAmount();
        }

        ReceivedStickersSignal.Dispatch(ids);
        _logger.Log("Received stickers:", Info);
    }

    private void onUnlockPack(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            UnlockPackErrorSignal.Dispatch(error);
        }
        else
        {
            UnlockPackSignal.Dispatch(new UnlockPackInfoMapper().Read(response.Data));
        }
    }
}

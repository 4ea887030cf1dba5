/*
 * Runs the waiting swaps as a loop driven by signals. Activate requests the first swap, the
 * controller's executed signal queues a popup, and that popup plays one script for the swap, its
 * bonuses and the bonus countdown. The end of the script requests the next swap or leaves the
 * screen.
 */
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Queues;
using Lumo.Sections;
using Models;
using Services;
using Social.Services.Share;
using Swap.Controllers;
using Swap.Models;

namespace Swap.Views.ExecuteSwap;

/// <summary>
/// Executes the swaps that waited when the screen came in, each only after the previous one has been shown in full.
/// </summary>
public sealed class ExecuteSwapMediator : SectionMediator<ExecuteSwapView>
{
    private int _totalSwapCount;
    private int _currentSwapCount;
    private SwapInfo? _currentSwap;

    [Inject] public INotifier Notifier { get; set; }
    [Inject] public SwapController SwapController { get; set; }
    [Inject] public IStickerRepository StickerRepo { get; set; }
    [Inject] public ISharingService SharingService { get; set; }
    [Inject] public ExecuteSwapSignals ViewSignals { get; set; }
    [Inject] public IPopupQueue PopupQueue { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners
            .Register(SwapController.ExecutionErrorSignal, onSwapError)
            .Register(SwapController.SwapExecutedSignal, onSwapExecuted);
        Listeners.Register(ViewSignals.ShareSticker, onShareSticker);
    }

    protected override void Activate()
    {
        // Fixed on entry, so swaps that arrive later neither change the shown total nor prolong
        // the run.
        _totalSwapCount = SwapController.Info.ReceivedSwaps.Count;
        _currentSwapCount = 0;
        askForNextReceivedSwap();
    }

    private void askForNextReceivedSwap()
    {
        // With three swaps the counter is 0, 1 and 2 at the requests and 3 here at the end; the
        // second test covers a list that empties sooner.
        if (_currentSwapCount >= _totalSwapCount || !SwapController.Info.HasReceivedSwaps)
        {
            Switcher.Back();
            return;
        }

        // Index 0 is the next swap only if the executed one has left the list by now.
        _currentSwap = SwapController.Info.ReceivedSwaps[0];
        SwapController.ExecuteSwap(_currentSwap);
    }

    private void onSwapExecuted(ExecutedSwapInfo result) => PopupQueue.Enqueue(() => displaySwapExecutred(result));

    private void onSwapError(Error error) => Notifier.ShowCriticalError(error);

    private void onShareSticker(Sticker sticker) => SharingService.ShareOpenPack([sticker.id]);

    private void displaySwapExecutred(ExecutedSwapInfo result)
    {
        var script = Q.Script(presentSwap());
        result.bonuses.ForEach(bonus => script.Add(View.PresentBonus(bonus)));
        script.Add(View.PresentSwapsTillNextBonusSticker(result));
        script.Add(Q.Delegation(PopupQueue.Next));
        script.Play(() =>
        {
            // The view may have gone while the script played; another swap must not be executed
            // with nobody watching.
            if (!View.IsDestroyed)
            {
                askForNextReceivedSwap();
            }
        });
    }

    private IQueueable presentSwap()
    {
        // Raised while the script is being built, so the first swap is shown as number 1.
        _currentSwapCount++;
        var swap = _currentSwap!;
        return View.PresentSwap(
            swap.given.ConvertAll(StickerRepo.Get).AsCompact!, swap.received.ConvertAll(StickerRepo.Get).AsCompact!,
            swap.myself, swap.trading_partner, _currentSwapCount, _totalSwapCount);
    }
}

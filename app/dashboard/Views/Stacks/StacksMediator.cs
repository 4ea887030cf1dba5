/*
 * Keeps one StackMovement for the stack on show: cards dropped on the closed pile are added to it,
 * and nothing is sent until the user switches stacks, closes the screen or follows a link. Those
 * handlers end in performMovement, which suspends and hands the movement to StackController.
 * onMoveSuccess then either runs the stored way out or presents the newly opened stack with a
 * fresh movement, while onMoveError only reports. Init must run before Activate, because the view
 * needs its models before it can present a stack.
 */
using System;
using Controllers;
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.Suspending;
using Models;
using Models.StickerMovement;
using Scenes.Dashboard.Views.VirtualAlbum;
using Services;
using Services.Memory;
using Tracking.Signals;

namespace Scenes.Dashboard.Views;

/// <summary>
/// Collects the cards dropped on the other stack into one movement, and sends it only when the user leaves the open stack;
/// what comes next waits for the server's word.
/// </summary>
public sealed class StacksMediator : SectionMediator<StacksView>
{
    public const int MemoryCleanupInterval = 10;

    private StackType _openedStack = StackType.Temp;
    private StackType _closedStack = StackType.Swap;
    private StackMovement _movement;
    /// <summary>
    /// Null means that the user stays and is shown the stack named by the fields; the handlers that
    /// leave the screen set it before sending.
    /// </summary>
    private Action? _afterSuccessStickerMovement;
    private int _stickerLayouts;

    [Inject] public IStackController StackController { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public IBookmarkFinder BookmarkFinder { get; set; }
    [Inject] public IMemoryManager MemoryManager { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    protected override void Init(object? data)
    {
        // Without a payload the field defaults stand: Temp open, Swap closed.
        if (data is StacksPayload payload)
        {
            (_openedStack, _closedStack) = (payload.OpenedStack, payload.ClosedStack);
        }

        View.InitModels(StackController.Info.Temp, StackController.Info.Swap);
        Listeners
            .Register(View.CloseSignal, onClose)
            .Register(View.OpenTempSignal, () => switchStacks(StackType.Temp, StackType.Swap))
            .Register(View.OpenSwapSignal, () => switchStacks(StackType.Swap, StackType.Temp))
            .Register(View.LayoutFinishedSignal, onLayoutFinished)
            .Register(View.MoveStickerSignal, onMoveSticker)
            .Register(View.ToSwapRequestsSignal, toSwapRequests)
            .Register(View.ToVirtualAlbumSignal, toVirtualAlbum);
    }

    protected override void Activate() => updateStacksOnView();

    private void updateStacksOnView()
    {
        // A movement takes its direction when it is made, so each presentation needs a new one; it
        // also starts without the cards already sent.
        _movement = new StackMovement(_openedStack, _closedStack, onMoveSuccess, onMoveError);
        if (_openedStack == StackType.Temp)
        {
            View.PresentTempStack();
        }
        else
        {
            View.PresentSwapStack();
        }

        Tracker.Stack(_openedStack.Name);
        // The current entry gets the kind of payload that Init reads, so it names the stacks as
        // they are now and not as they were on entry.
        Switcher.ReplaceCurrent("Stacks", new StacksPayload(_openedStack, _closedStack));
    }

    private void onMoveSticker(Sticker sticker)
    {
        _movement.MoveSticker(sticker.id);
        Tracker.StacksDrag(_openedStack.Name);
    }

    private void performMovement()
    {
        // Suspending comes first, so that a callback that answers at once still has something to
        // finish. A movement without cards is sent too, since the callbacks drive what follows.
        Suspender.Delay(this);
        StackController.MoveSticker(_movement);
    }

    // The movement on its way still carries the stack that is left.
    private void switchStacks(StackType opened, StackType closed)
    {
        (_openedStack, _closedStack) = (opened, closed);
        // The fields already name the new stack, but it is presented only from onMoveSuccess,
        // where _movement is replaced as well.
        performMovement();
    }

    private void onClose()
    {
        _afterSuccessStickerMovement = Switcher.Back;
        performMovement();
    }

    private void toSwapRequests(Sticker? sticker)
    {
        _afterSuccessStickerMovement = () => Switcher.To("SwapRequests");
        performMovement();
    }

    // A card dropped on the album opens it at that card's page; it stays in its stack.
    private void toVirtualAlbum(Sticker? sticker)
    {
        View.ToVirtualAlbum = true;
        // Without a sticker there is no page to name, and the album is opened with a null payload.
        var payload = sticker is null ? null : new VirtualAlbumPayload(BookmarkFinder.UidForSticker(sticker));
        _afterSuccessStickerMovement = () => Switcher.To("VirtualAlbum", payload);
        performMovement();
    }

    private void onMoveSuccess()
    {
        Suspender.Finish(this);
        if (_afterSuccessStickerMovement is { } after)
        {
            after();
        }
        else
        {
            updateStacksOnView();
        }
    }

    private void onMoveError(Error error)
    {
        Suspender.Finish(this);
        Notifier.ShowCriticalError(error);
    }

    private void onLayoutFinished()
    {
        // The count is tested before it grows, so the 1st, 11th and 21st layouts pass true and
        // those between pass false.
        MemoryManager.CleanUp(_stickerLayouts % MemoryCleanupInterval == 0);
        _stickerLayouts++;
    }
}

/*
 * Shows the top cards of the other stack as a pile and takes taps and dropped cards. OnShow fills
 * the shared StackLayoutables list from the shared card pool and OnCleanup gives the cards back;
 * MoveModeView lays them out and adds the dropped ones. Init has to come first, since the rest
 * relies on the content and the guard it sets.
 */
using Engine;
using Engine.Injection;
using Lumo.Signals;
using Models;
using Scenes.Dashboard.Views.Base.DragAndDrop;
using Services;
using Utils;

namespace Scenes.Dashboard.Views.Stacks;

/// <summary>The other stack as a small pile: a tap opens it, and a card dropped on it moves there.</summary>
public sealed class ClosedStackView : StackStateView, IDropZone, IHandlesDown, IHandlesDrop
{
    private const float OpenGuardSeconds = 0.5f;

    private TimingGuard _openSignalGuard;
    private StackType _stackType;
    private LayoutablesContent _content;

    [Inject] public IStackTopService StackTopService { get; set; }

    public Signal<StickerView> DropSignal { get; } = new();

    public void Init(Signal openSignal, Stack closedStack, StackType closedStackType, LayoutablesContent content)
    {
        _openSignalGuard = new TimingGuard(openSignal.Dispatch, OpenGuardSeconds);
        (_stackType, _content) = (closedStackType, content);
        Hide(immediate: true);
    }

    public void OnPointerDown(PointerEvent pointer) => _openSignalGuard.Dispatch();

    public void OnDrop(PointerEvent pointer)
    {
        // Anything dragged that is not a sticker card is ignored, as is a drop without a dragged
        // object.
        if (pointer.Dragged?.Get<StickerView>() is not { } card)
        {
            return;
        }

        // The zone has to be set before the end of the drag is handled: OpenedStackView puts the
        // copy back on its pile when DropZone is null.
        card.DropZone = this;
        card.FadeOverlays();
        DropSignal.Dispatch(card);
    }

    protected override void OnShow()
    {
        foreach (var sticker in StackTopService.TopMost(_stackType, _content.StackMaxRotations))
        {
            var card = _content.StickerPool.Acquire();
            card.Me.SetParent(_content.ClosedHolder, keepWorldPose: false);
            // Each card goes behind its siblings in the order, so the list and the child order
            // both run from the bottom of the pile to its top.
            card.Me.SiblingIndex = int.MaxValue;
            // Index -1 marks a card that belongs to no pile of the opened stack;
            // OpenedStackView.pileCardOf turns such a card away.
            card.Init(sticker, -1, _content.DragParent, showOverlay: false);
            card.SetInteractability(false);
            _content.StackLayoutables.Add(card);
        }
    }

    protected override void OnCleanup()
    {
        _content.StackLayoutables.ForEach(_content.StickerPool.Release);
        _content.StackLayoutables.Clear();
        _content.StickerPool.ShrinkToMinimum();
    }
}

/*
 * Sets up the two move modes and plays the section's transitions, offering signals that
 * StacksMediator listens to. Init adds the child views, InitModels then gives each mode its stacks
 * and signals, and only after that may PresentTempStack or PresentSwapStack open one mode and
 * close the other. Both modes share the move and layout signals, so a listener can't tell from the
 * signal which mode spoke. The dialog fades when the album is on the other side of the transition
 * and slides otherwise.
 */
using System.Numerics;
using Engine.Injection;
using Lumo.Animation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Services.Album;
using Scenes.Dashboard.Views.Stacks;
using Scenes.Dashboard.Views.VirtualAlbum.Album;

namespace Scenes.Dashboard.Views;

/// <summary>The two stacks: one open a page at a time, the other a pile to drop cards on.</summary>
public sealed class StacksView : SectionView<StacksMapping>
{
    private const float TransitionSeconds = 0.3f;

    private SimpleAnimationPlayers _decorations;

    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public IAlbumService AlbumService { get; set; }

    public Signal CloseSignal { get; } = new();
    public Signal OpenTempSignal { get; } = new();
    public Signal OpenSwapSignal { get; } = new();
    public Signal<Sticker?> ToSwapRequestsSignal { get; } = new();
    public Signal<Sticker?> ToVirtualAlbumSignal { get; } = new();
    public Signal<Sticker> MoveStickerSignal { get; } = new();
    public Signal LayoutStartSignal { get; } = new();
    public Signal LayoutFinishedSignal { get; } = new();

    /// <summary>Set when the screen leaves for the album.</summary>
    public bool ToVirtualAlbum { get; set; }

    public MoveModeView TempView { get; private set; }
    public MoveModeView SwapView { get; private set; }

    public override void Init()
    {
        TempView = ui.Temp.AddView<MoveModeView>();
        SwapView = ui.Swap.AddView<MoveModeView>();
        _decorations = ui.BgDecoAnim.AddView<SimpleAnimationPlayers>();
        UIHelper.DetectClick(ui.CloseButtons, CloseSignal.Dispatch);
    }

    public void InitModels(Stack tempStack, Stack swapStack)
    {
        // Each mode gets the signal that opens the other one, the signal of its own link, and its
        // own stack ahead of the closed one. Here Temp is the open stack and Swap the pile, so the
        // pile leads to OpenSwapSignal.
        TempView.Init(MoveStickerSignal, OpenSwapSignal, ToVirtualAlbumSignal, LayoutStartSignal, LayoutFinishedSignal,
            tempStack, swapStack, StackType.Swap);
        SwapView.Init(MoveStickerSignal, OpenTempSignal, ToSwapRequestsSignal, LayoutStartSignal, LayoutFinishedSignal,
            swapStack, tempStack, StackType.Temp);
    }

    public void PresentTempStack()
    {
        // On the first presentation the other mode has not been opened yet, so Close has to cope
        // with that.
        SwapView.Close();
        TempView.Open();
    }

    public void PresentSwapStack()
    {
        TempView.Close();
        SwapView.Open();
    }

    // Back from the album the book closes into the link and is put away once the screen is there.
    protected override IQueueable GetInTransition() => Switcher.Last?.Name == "VirtualAlbum"
        ? Q.Script(
            Q.Parallel(_decorations.BuildIn(), CanvasGroupTransitions.Fade.In(ui.Dialog, TransitionSeconds)),
            Q.Delegation(AlbumService.Album.Deactivate))
        : Q.Parallel(_decorations.BuildIn(), CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, TransitionSeconds));

    protected override IQueueable GetOutTransition()
    {
        // The flag has to be set before this transition is asked for; StacksMediator sets it
        // before it sends the movement that leads to the album.
        if (!ToVirtualAlbum)
        {
            return Q.Parallel(_decorations.BuildOut(), CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, TransitionSeconds));
        }

        // Temp is the mode whose link is the album cover, so the pose comes from there. It is read
        // while the queue is being built, not when the delegation runs.
        var pose = AlbumView.PoseOfClosedBook(TempView.AlbumTransform);
        // The script activates the album at that pose before it fades the dialog, so the book
        // already stands over its cover while the cover disappears.
        return Q.Parallel(_decorations.BuildOut(), Q.Script(
            Q.Delegation(() => AlbumService.Album.ActivateWithTweenTransformValues(pose)),
            CanvasGroupTransitions.Fade.Out(ui.Dialog, TransitionSeconds)));
    }
}

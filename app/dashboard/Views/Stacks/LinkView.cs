using Engine;
using Lumo.Signals;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Views.Base.DragAndDrop;

namespace Scenes.Dashboard.Views.Stacks;

/// <summary>The way on, to the album or to the swap requests; a card dropped here says where to open it.</summary>
public sealed class LinkView : StackStateView, IDropZone, IHandlesDrop
{
    private Signal<Sticker?> _linkSignal;

    private LinkMapping Ui => Require<LinkMapping>();

    public void Init(Signal<Sticker?> linkSignal)
    {
        _linkSignal = linkSignal;
        UIHelper.DetectClick(Ui.LinkButton, () => _linkSignal.Dispatch(null));
        Hide(immediate: true);
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<StickerView>() is not { Sticker: { } sticker } card)
        {
            return;
        }

        card.DropZone = this;
        card.Vanish(Ui.StickerTweenPosition.Position);
        _linkSignal.Dispatch(sticker);
    }
}

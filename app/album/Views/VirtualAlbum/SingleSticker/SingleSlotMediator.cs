/*
 * Connects the selection of an empty slot with SingleSlotView. One listener set waits for the
 * selection as long as the mediator is registered, the other hears the close signal only while the
 * popup is open. Opening delays swiping under this mediator as key, and closing finishes it with
 * the same key.
 */
using Engine.Injection;
using Lumo.Gestures;
using Lumo.Mediation;
using Lumo.Signals;
using Models.VirtualAlbum;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class SingleSlotMediator : Mediator
{
    private readonly Listeners _earlyListeners = new();
    private readonly Listeners _listeners = new();

    [Inject] public ISwiping Swiping { get; set; }
    [Inject] public VirtualAlbumSignals VirtualAlbumSignals { get; set; }
    [Inject] public SingleSlotSignals Signals { get; set; }
    [Inject] public SingleSlotView View { get; set; }

    public override void OnRegister()
    {
        // The close buttons only dispatch the signal, so hiding and the release of swiping both
        // happen in close.
        View.Init(Signals.CloseSignal.Dispatch);
        _earlyListeners.Register(VirtualAlbumSignals.SelectEmptySlotSignal, open).AddAll();
        _listeners.Register(Signals.CloseSignal, close);
    }

    public override void OnRemove()
    {
        _earlyListeners.RemoveAll();
        _listeners.RemoveAll();
    }

    private void open(Slot slot)
    {
        _listeners.AddAll();
        Swiping.Delay(this);
        View.Show(slot);
    }

    private void close()
    {
        _listeners.RemoveAll();
        View.HidePopup();
        Swiping.Finish(this);
    }
}

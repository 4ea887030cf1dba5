/*
 * Passes a tap on a glued sticker from its view to the album's shared signals. It listens from
 * OnRegister until OnRemove, and drops a tap that comes while the view holds no sticker.
 */
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>Tells the album that a glued sticker was tapped, with its regular slot.</summary>
public sealed class StickerMediator : Mediator
{
    private readonly Listeners _listeners = new();

    [Inject] public StickerView View { get; set; }
    [Inject] public VirtualAlbumSignals VirtualAlbumSignals { get; set; }

    public override void OnRegister() => _listeners.Register(View.SelectSignal, select).AddAll();

    public override void OnRemove() => _listeners.Clear();

    private void select()
    {
        if (View.Sticker is { } sticker)
        {
            VirtualAlbumSignals.SelectStickerSignal.Dispatch(sticker, View.SlotInfo);
        }
    }
}

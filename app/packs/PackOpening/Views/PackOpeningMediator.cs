/*
 * Carries two signals out of PackOpeningView: a sticker to share goes by its id to the sharing
 * service, and a confirmation plays the view's closing script. It listens from OnRegister until
 * OnRemove.
 */
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Models;
using Social.Services.Share;

namespace PackOpening.Views;

public sealed class PackOpeningMediator : Mediator
{
    private readonly Listeners _listeners = new();

    [Inject] public PackOpeningView View { get; set; }
    [Inject] public ISharingService SharingService { get; set; }

    public override void OnRegister() =>
        _listeners.Register(View.ShareStickerSignal, onShareSticker).Register(View.ConfirmSignal, onConfirm).AddAll();

    public override void OnRemove() => _listeners.Clear();

    private void onShareSticker(Sticker sticker) => SharingService.ShareOpenPack([sticker.id]);

    private void onConfirm() => View.BuildOut().Play();
}

/*
 * Connects a glued sticker's challenge marks to the challenge controller. On registration it gives
 * the page content helper a resolver that reads the view's current sticker, then starts listening.
 * The view's load request and the controller's refresh both look the status up again and hand it
 * to the view, while a check-in tap starts the animation and then tells the controller.
 */
using Challenges.Controllers;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Models;
using Scenes.Dashboard.Services.VirtualAlbum;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

public sealed class StickerChallengeMediator : Mediator
{
    private readonly Listeners _listeners = new();
    private StickerResolver _resolver;

    [Inject] public IPageContentHelper PageContentHelper { get; set; }
    [Inject] public IVirtualAlbumChallengeController VirtualAlbumChallengeController { get; set; }
    [Inject] public StickerChallengeView View { get; set; }

    public override void OnRegister()
    {
        // Kept in a field so that OnRemove unregisters the same delegate that was registered here.
        _resolver = resolve;
        PageContentHelper.RegisterStickerResolver(_resolver);
        _listeners
            .Register(View.LoadStatusSignal, updateStatus)
            .Register(View.CheckInSignal, checkIn)
            .Register(View.CollectPageContentSignal, () => PageContentHelper.RegisterStickerResolver(_resolver))
            .Register(VirtualAlbumChallengeController.RefreshSignal, updateStatus)
            .AddAll();
    }

    public override void OnRemove()
    {
        PageContentHelper.UnregisterStickerResolver(_resolver);
        _listeners.Clear();
    }

    private Sticker? resolve() => View.Sticker;

    /// <summary>
    /// Without a sticker the view gets null, which it renders as no marks.
    /// </summary>
    private void updateStatus() => View.RenderStatus(View.Sticker is { } sticker ? VirtualAlbumChallengeController.GetStatus(sticker) : null);

    private void checkIn()
    {
        if (View.Sticker is { } sticker)
        {
            View.PlayCheckInAnimation();
            VirtualAlbumChallengeController.CheckIn(sticker);
        }
    }
}

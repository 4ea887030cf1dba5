/*
 * Runs the sticker popup from selection to closing. Selecting a sticker blocks input and asks for
 * its statistics; the popup appears only when the loaded signal brings them. Closing stops the
 * listeners, hides the view and gives swiping back.
 */
using Controllers;
using Engine.Injection;
using Lumo.Gestures;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.Suspending;
using Models;
using Models.VirtualAlbum;
using Social.Services.Share;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class SingleStickerMediator : Mediator
{
    private readonly Listeners _earlyListeners = new();
    private readonly Listeners _listeners = new();
    private Sticker? _sticker;
    /// <summary>
    /// True while this mediator holds the suspender.
    /// </summary>
    private bool _isWaiting;

    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public ISharingService ShareService { get; set; }
    [Inject] public ISwiping Swiping { get; set; }
    [Inject] public IStickerStatsController StickerStatsController { get; set; }
    [Inject] public VirtualAlbumSignals VirtualAlbumSignals { get; set; }
    [Inject] public SingleStickerSignals Signals { get; set; }
    [Inject] public SingleStickerView View { get; set; }

    public override void OnRegister()
    {
        View.Init(Signals.CloseSignal.Dispatch);
        _earlyListeners.Register(VirtualAlbumSignals.SelectStickerSignal, open).AddAll();
        _listeners
            .Register(StickerStatsController.StatsLoadedSignal, onStats)
            .Register(Signals.CloseSignal, close)
            .Register(Signals.ShareSignal, share);
    }

    public override void OnRemove()
    {
        _earlyListeners.RemoveAll();
        _listeners.RemoveAll();
        releaseInput();
    }

    private void open(Sticker sticker, Slot slot)
    {
        _sticker = sticker;
        Swiping.Delay(this);
        Suspender.Delay(this);
        _isWaiting = true;
        // Listening starts before the request, so an answer that arrives immediately is heard too.
        _listeners.AddAll();
        StickerStatsController.GetStickerStats(sticker.id);
    }

    private void onStats(StickerStats stats)
    {
        releaseInput();
        if (_sticker is { } sticker)
        {
            View.Show(sticker, stats);
        }
    }

    private void close()
    {
        // Once these are removed, statistics that arrive later no longer open the popup.
        _listeners.RemoveAll();
        releaseInput();
        View.Hide();
        Swiping.Finish(this);
    }

    private void share(Sticker? sticker)
    {
        if (sticker is not null)
        {
            ShareService.ShareOpenPack([sticker.id]);
        }
    }

    /// <summary>
    /// Called on arrival, on closing and on removal. The flag makes repeated calls harmless, so
    /// each Delay gets a single Finish.
    /// </summary>
    private void releaseInput()
    {
        if (_isWaiting)
        {
            _isWaiting = false;
            Suspender.Finish(this);
        }
    }
}

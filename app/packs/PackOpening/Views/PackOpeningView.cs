/*
 * Plays the stages of opening a pack. Init builds the child views and listens to the signals, and
 * must run before anything else here. ReceivePack then brings a pack in and turns on the drag line
 * and start dialog. PackOpenedSignal takes the pack away and leads either straight to the display
 * of all cards or first through the card check, whose end comes back as ContentCheckDone. From the
 * full display a clicked card leads to the check again, while BuildOut clears the stage and
 * reports that the opening is done.
 */
using Engine;
using Engine.Injection;
using Lumo.CameraHelper;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Signals;
using Lumo.UI;
using Models;
using PackOpening.Models;
using PackOpening.Views.DragLine;
using PackOpening.Views.Pack;
using Scenes.Dashboard;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Services;

namespace PackOpening.Views;

/// <summary>
/// Presents one pack from its arrival to its last card leaving the screen. It lies over the scene, hidden between packs, and
/// its scripts end with it: waits outlive a scene.
/// </summary>
public sealed class PackOpeningView : View<PackOpeningMapping>
{
    /// <summary>
    /// Used when the pack is kept; leaving the full display for a single card takes its time from
    /// the mapping instead.
    /// </summary>
    private const float DialogOutTime = 0.3f;

    private PacksView _packs;
    /// <summary>
    /// Null until the first ReceivePack and replaced by each later one, so PackOpenedSignal must
    /// not arrive before a pack has.
    /// </summary>
    private PackView _pack;
    private ContentView _content;
    private DialogView _dialog;
    private BackgroundView _background;
    private DragLineHandlerView _dragLineHandler;

    [Inject] public PackOpeningSignals Signals { get; set; }
    [Inject] public ICameraMan CameraMan { get; set; }
    [Inject] public IShinyStickersService ShinyService { get; set; }

    public Signal ConfirmSignal { get; } = new();
    public Signal<Sticker> ShareStickerSignal { get; } = new();

    public ContentView Content => _content;

    public void Init()
    {
        ui.TitleHolder.IsActive = false;
        _packs = ui.Packs.AddView<PacksView>();
        _content = ui.content.AddView<ContentView>();
        _content.Init(ShareStickerSignal);
        _dialog = ui.Dialog.AddView<DialogView>();
        _dialog.InitConfirmButton(ConfirmSignal.Dispatch);
        _dialog.SetConfirmButtonInteractability(false);
        _background = ui.Background.AddView<BackgroundView>();
        _dragLineHandler = ui.DragLineHandler.AddView<DragLineHandlerView>();
        ui.DragLineHandler.ActiveSelf = false;
        (ui.StartDialog.Interactable, ui.StartDialog.BlocksHits, ui.StartDialog.Alpha) = (false, false, 0);
        UIHelper.DetectClick(ui.FastButton, openFast);
        Signals.PackOpenedSignal.AddListener(onPackOpenedSignal);
        Signals.ContentCheckDone.AddListener(onContentCheckDone);
        Signals.LayoutableClicked.AddListener(gotoContentCheckFromShowAllContent);
        ui.Go.IsActive = false;
    }

    /// <summary>Makes the pack of a type that is about to come, while none is on show.</summary>
    public void PreparePack(string type) => _packs.Prepare(type);

    /// <summary>
    /// Sets the stage at once, then plays the entrance. Init must have run, since the child views
    /// are used straight away.
    /// </summary>
    public void ReceivePack(PackOpeningInfo info)
    {
        ui.Go.IsActive = true;
        ui.DragLineHandler.ActiveSelf = false;
        Tweens.Kill(ui.StartDialog);
        _pack = _packs.GetPackOfType(info.PackType);
        _dialog.Prepare(info);
        Tweens.Kill(ui.Title);
        ui.Title.Alpha = 0;
        // This switch also steers titleTo: for a pack with its own background the holder is off,
        // so both the fade in and the later fade out end at once.
        ui.TitleHolder.IsActive = !info.WithOwnBg;
        _background.Render(info);
        Q.Parallel(
            info.WithOwnBg ? _background.BuildIn() : Q.Base(true),
            Q.ScriptOf(
                this,
                CameraMan.EnableCamera(),
                CameraMan.SetTo(DashboardScene.PackOpening),
                Q.Parallel(
                    titleTo(1, ui.TitleFadeInTime, ui.TitleInTimeout),
                    _pack.BuildPackIn(),
                    _content.BuildPrepare(info)),
                Q.Parallel(
                    Q.Delegation(() =>
                    {
                        Tweens.Kill(ui.Title);
                        // Dragging starts only after title, pack and content have finished their
                        // entrance, so the pack can't be torn open by a drag while still arriving.
                        ui.DragLineHandler.ActiveSelf = true;
                    }),
                    startDialogTo(true)))).Play();
    }

    /// <summary>Played when the user keeps the pack.</summary>
    public IQueueable BuildOut() => Q.ScriptOf(
        this,
        Q.Delegation(() =>
        {
            Signals.OutAnimationStartSignal.Dispatch();
            // Disabled before the fade begins, so a second click can't confirm the same pack again
            // while the dialog is leaving.
            _dialog.SetConfirmButtonInteractability(false);
        }),
        Q.Parallel(_content.GetOutTransition(), _dialog.BuildOut(DialogOutTime), _background.BuildOut()),
        CameraMan.SetTo(DashboardScene.Desk),
        Q.Delegation(() =>
        {
            ShinyService.ShrinkToMinimum();
            _content.Reset();
            _background.Activate(false);
            ui.Go.IsActive = false;
            // Dispatched last: ReceivePack turns ui.Go on, so a listener that brings the next pack
            // at once would have it hidden again if the clean-up came afterwards.
            Signals.PackOpeningDoneSignal.Dispatch();
        }));

    /// <summary>
    /// Skips the drag by raising the opening signals itself. This view listens to the second one,
    /// so onPackOpenedSignal does the rest with isFastOpen true.
    /// </summary>
    private void openFast()
    {
        Signals.OpeningPackSignal.Dispatch(1);
        Signals.PackOpenedSignal.Dispatch(true);
    }

    private void onPackOpenedSignal(bool isFastOpen)
    {
        _content.ActivateStickers();
        _pack.ActivatePackOpenDecor();
        ui.DragLineHandler.ActiveSelf = false;
        // Stops a fade in that may still be running, which would otherwise work against the fade
        // to 0 started below.
        Tweens.Kill(ui.StartDialog);
        // Glow and shine fade at once, while the pack itself waits PackOutTimeout before it goes.
        // Both branches below play this beside the cards' own movement.
        var packOut = Q.Parallel(
            _pack.BuildPackGlowOut(),
            _pack.BuildShineDecorOut(),
            Q.Script(Q.Timeout(ui.PackOutTimeout), _pack.BuildPackOut()));
        if (isFastOpen)
        {
            Q.ScriptOf(
                this,
                Q.Parallel(titleTo(0, ui.TitleFadeOutTime), packOut, _content.BuildShowAllContent(isFastOpen: true), startDialogTo(false)),
                Q.Delegation(afterShowAll),
                _dialog.BuildIn()).Play();
        }
        else
        {
            // Ends with the check dialog on show; onContentCheckDone carries on from there once
            // the cards have been checked.
            Q.ScriptOf(
                this,
                Q.Parallel(titleTo(0, ui.TitleFadeOutTime), _content.BuildContentOutOfPackToCheck(), packOut, startDialogTo(false)),
                _content.BuildContentCheckDialogIn()).Play();
        }
    }

    private void onContentCheckDone() => Q.ScriptOf(
        this,
        _content.BuildShowAllContent(isFastOpen: false),
        Q.Delegation(afterShowAll),
        _dialog.BuildIn()).Play();

    /// <summary>
    /// Confirming is blocked first, because the dialog is still visible while it fades;
    /// afterShowAll allows it again when all cards are back on display.
    /// </summary>
    private void gotoContentCheckFromShowAllContent(ILayoutable card)
    {
        _dialog.SetConfirmButtonInteractability(false);
        _dialog.BuildOut(ui.DialogToContentShowOutTime).Play();
        _content.GotoContentCheckFromShowAllContent(card);
    }

    /// <summary>
    /// Shared end of the fast and the checked path. It runs before the dialog comes in, so the
    /// confirm button already works when the dialog appears.
    /// </summary>
    private void afterShowAll()
    {
        _content.AfterShowAllLayoutDone();
        _dialog.SetConfirmButtonInteractability(true);
    }

    // The title is there only for packs from the desk; without it the step is over at once.
    private IQueueable titleTo(float alpha, float seconds, float delay = 0) => Q.Lazy(() => ui.TitleHolder.IsActive
        ? Q.Script(Q.Timeout(delay), Q.Tween(ui.Title.AnimatedAlpha.TweenTo(alpha, seconds)))
        : Q.Base(true));

    /// <summary>
    /// Input is switched before the fade in both directions: a dialog on its way out takes no more
    /// clicks, and one on its way in can be used at once.
    /// </summary>
    private IQueueable startDialogTo(bool isShown) => isShown
        ? Q.Script(
            Q.Delegation(() => ui.StartDialog.Interactable = ui.StartDialog.BlocksHits = true),
            Q.Tween(ui.StartDialog.AnimatedAlpha.TweenTo(1, ui.StartDialogFadeTime)))
        : Q.Script(
            Q.Delegation(() => ui.StartDialog.Interactable = ui.StartDialog.BlocksHits = false),
            Q.Tween(ui.StartDialog.AnimatedAlpha.TweenTo(0, ui.StartDialogFadeTime)));
}

/*
 * Shows either a pack, which it passes to the presenter, or the wait notice, and raises signals
 * for closing and for completing the account. Init attaches the views and listeners before
 * ShowPack or ShowWait may be called. Those two set _current, and GetOutTransition reads it to
 * choose how the section leaves.
 */
using Engine.Injection;
using Lumo.Animation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Models;
using PackOpening;
using PackOpening.Models;
using PackOpening.Presenters;
using PackOpening.Views;
using Scenes.Dashboard.Views.OpenPack;

namespace Scenes.Dashboard.Views;

/// <summary>The ground under a pack that is being opened, and the notice when the next pack is not ready yet.</summary>
public sealed class OpenPackView : SectionView<OpenPackMapping>
{
    private SimpleAnimationPlayers _decorations;
    private WaitView _wait;
    /// <summary>
    /// The sub-view on show, or null while a pack is presented or nothing has arrived yet.
    /// </summary>
    private IOpenPackSubView? _current;

    [Inject] public Controllers.IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public IPackOpeningPresenter Presenter { get; set; }
    [Inject] public PackOpeningSignals PackOpeningSignals { get; set; }

    public Signal CloseSignal { get; } = new();
    public Signal CompleteAccountSignal { get; } = new();

    /// <summary>Plays the pack; the callbacks are this pack's own.</summary>
    public void ShowPack(PackOpeningInfo info, System.Action onLeaving)
    {
        _current = null;
        // Puts the rays back behind the pack, as an earlier opening may have moved them on to the
        // cards.
        RaysFocus.Reset(ui.Rays);
        Presenter.ReceivePack(info, onLeaving);
    }

    /// <summary>Has the pack of the type made ahead of the stickers that it will bring.</summary>
    public void ExpectPack(string packType) => Presenter.Expect(packType);

    public void ShowWait(WaitForPackInfo wait)
    {
        _current = _wait;
        // Without user info the player does not count as a guest, so the notice makes no offer to
        // complete an account.
        var isGuest = OwnUserInfoController.OwnUserInfo?.guest ?? false;
        _wait.Render(wait.Reason, wait.CountdownSeconds, isGuest ? CompleteAccountSignal : null);
    }

    public override void Init()
    {
        foreach (var button in ui.CloseButtons)
        {
            UIHelper.DetectClick(button, CloseSignal.Dispatch);
        }

        _decorations = ui.BgDecoAnimation.AddView<SimpleAnimationPlayers>();
        _wait = ui.Wait.AddView<WaitView>();
        PackOpeningSignals.PackOpenedSignal.AddListener(onPackOpened);
    }

    protected override void OnDestroyed()
    {
        // Takes back the listener from Init; otherwise the signal would still call a destroyed
        // view and move its rays.
        PackOpeningSignals.PackOpenedSignal.RemoveListener(onPackOpened);
        base.OnDestroyed();
    }

    protected override IQueueable GetInTransition() => _decorations.BuildIn();

    private void onPackOpened(bool isFastOpen) => RaysFocus.FollowCards(ui.Rays);

    /// <summary>
    /// With the wait notice on show there is no pause, and the notice leaves together with the
    /// decorations. Otherwise the section waits 0.5 seconds and then only the decorations go.
    /// </summary>
    protected override IQueueable GetOutTransition() => Q.Script(
        Q.Timeout(_current is null ? ui.outTransitionTimeout : 0),
        Q.Parallel(_decorations.BuildOut(), _current?.GetOutTransition() ?? Q.Base(true)));
}

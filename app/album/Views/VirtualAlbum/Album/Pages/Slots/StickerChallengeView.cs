/*
 * Shows whether a challenge needs a glued sticker and offers the check-in button.
 * PrepareForSticker takes the new sticker, hides the marks and asks for a status through a signal;
 * the answer comes back through RenderStatus. Status and Show may arrive in either order, and the
 * marks appear once both are there. Init must run first, since it creates the indicator and the
 * decor loan that the other methods use.
 */
using Challenges.Models;
using Lumo.Mediation;
using Lumo.Particles;
using Lumo.Pooling;
using Lumo.Signals;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>The challenge marks of a glued sticker; hidden until the slot shows it after the glue.</summary>
public sealed class StickerChallengeView : View<StickerChallengeMapping>
{
    public const string Template = "Scenes/Dashboard/VirtualAlbum/Album/Page/StickerChallengeOnPage";

    private DecorLoan _challengeCheckDecor;
    private ChallengeIndicatorView _challengeIndicatorView;
    private bool _shouldBeVisible;
    private StickerStatus? _stickerStatus;

    public Sticker? Sticker { get; private set; }

    public Signal LoadStatusSignal { get; } = new();
    public Signal CheckInSignal { get; } = new();
    public Signal CollectPageContentSignal { get; } = new();

    public void Init(Pool<IDecor> challengeCheckDecorPool)
    {
        _challengeCheckDecor = new DecorLoan(challengeCheckDecorPool, ui.DecorHolder);
        _challengeIndicatorView = ui.ChallengeIndicator.AddView<ChallengeIndicatorView>();
        UIHelper.DetectClick(ui.CheckInButton, CheckInSignal.Dispatch);
        renderNothing();
    }

    public void PrepareForSticker(Sticker? sticker)
    {
        // An equal sticker keeps its status and visibility, so marks already on show don't vanish.
        if (sticker == Sticker)
        {
            return;
        }

        Sticker = sticker;
        _shouldBeVisible = false;
        // The old state is cleared before the signal goes out, because a listener may answer
        // through RenderStatus during the dispatch and its status must not be wiped afterwards.
        _stickerStatus = null;
        renderNothing();
        LoadStatusSignal.Dispatch();
    }

    public void Show()
    {
        _shouldBeVisible = true;
        renderCurrentStatus();
    }

    public void RenderStatus(StickerStatus? status)
    {
        _stickerStatus = status;
        if (_shouldBeVisible)
        {
            renderCurrentStatus();
        }
    }

    public void CollectPageContent() => CollectPageContentSignal.Dispatch();

    public void PlayCheckInAnimation() => _challengeCheckDecor.BuildPlay(isUpright: true).Play();

    public void Remove() => Owner.Destroy();

    protected override void OnDestroyed()
    {
        // Null when the object is destroyed without Init having run.
        _challengeCheckDecor?.GiveBack();
        base.OnDestroyed();
    }

    private void renderCurrentStatus()
    {
        if (Sticker is null || _stickerStatus is null)
        {
            renderNothing();
            return;
        }

        // The button shows only for a sticker that is needed and not yet checked in; the indicator
        // gets the status in both cases.
        ui.CheckInHolder.IsActive = _stickerStatus is { needed_for_challenge: true, already_checked_in: false };
        _challengeIndicatorView.Rotated = Sticker.info.rotated;
        _challengeIndicatorView.UpdateStatus(_stickerStatus);
    }

    private void renderNothing()
    {
        _challengeIndicatorView.UpdateStatus(null);
        ui.CheckInHolder.IsActive = false;
    }
}

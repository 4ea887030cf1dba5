/*
 * Connects the album's controls to VirtualAlbumSignals and plays the section's transitions around
 * the shared book. Clicks and choices in the contents are only dispatched; the mediator decides
 * and calls back through methods such as FlipTo and UpdatePagination. PrepareAlbum and InitModels
 * have to come before the opening transition, which reads the prepared book and the stored start
 * pages. SaveState, set from outside, decides whether the closing transition includes the save
 * indicator.
 */
using Engine.Injection;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;
using Lumo.UI.Animation;
using Models.GroupSelector;
using Models.VirtualAlbum;
using Scenes.Dashboard.Services.Album;
using Scenes.Dashboard.Views.GroupSelector;
using Scenes.Dashboard.Views.VirtualAlbum.Album;
using Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

namespace Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>The album's screen: the shared book, its buttons and its table of contents.</summary>
public sealed class VirtualAlbumView : SectionView<VirtualAlbumMapping>
{
    private const float FadeTime = 0.3f;
    private const float SaveIndicatorHold = 0.7f;
    private const float SaveIndicatorPop = 0.15f;

    private Pop _saveIndicator;
    /// <summary>
    /// Kept from InitModels until GetInTransition, which takes no arguments and so cannot receive
    /// the pages directly.
    /// </summary>
    private Page? _startPageA;
    private Page? _startPageB;

    public enum State
    {
        standard = 0,
        saved = 1,
    }

    [Inject] public IAlbumService AlbumService { get; set; }
    [Inject] public VirtualAlbumSignals Signals { get; set; }

    /// <summary>
    /// Read only while the closing transition is built, so a change made after that has no effect
    /// on it.
    /// </summary>
    public State SaveState { get; set; }

    private AlbumView album => AlbumService.Album;

    public override void Init()
    {
        SaveState = State.standard;
        UIHelper.DetectClick(ui.CloseButton, Signals.CloseSignal.Dispatch);
        UIHelper.DetectClick(ui.NextButton, Signals.NextSignal.Dispatch);
        UIHelper.DetectClick(ui.PreviousButton, Signals.PreviousSignal.Dispatch);
        _saveIndicator = new Pop(ui.SaveIndicator);
        ui.SingleSlot.AddView<SingleSlotView>();
        ui.SingleSticker.AddView<SingleStickerView>();
        ui.MyTaveloPopup.AddView<MyTaveloPopupView>();
        // A choice in the contents takes the same route as any other jump: the signal carries the
        // uid to the mediator, which looks up the bookmark.
        ui.GroupSelector.SelectionSignal.AddListener(Signals.JumpSignal.Dispatch);
    }

    public void PrepareAlbum(AlbumWithPages albumWithPages) => album.Prepare(albumWithPages);

    public void InitModels(Page? startPageA, Page? startPageB, GroupSelectorPayload groupSelectorPayload)
    {
        (_startPageA, _startPageB) = (startPageA, startPageB);
        initBookmarks(groupSelectorPayload);
    }

    public void FlipTo(Page? pageA, Page? pageB, Bookmark bookmark)
    {
        // The label changes before the animation plays, so the button names the new chapter from
        // the start of the flip.
        SetGroupSelector(bookmark.MainUid);
        album.BuildFlipTo(pageA, pageB).Play();
    }

    public void SetGroupSelector(string mainUid) => ui.GroupSelector.setLabelAndIcon(mainUid);

    public void UpdateGroupSelectorPayload(GroupSelectorPayload payload) => ui.GroupSelector.Init(payload);

    public void UpdatePagination(bool canPrevious, bool canNext)
    {
        ui.PreviousButton.IsInteractable = canPrevious;
        ui.NextButton.IsInteractable = canNext;
    }

    public void CollectPageContent() => album.CollectPageContent();

    protected override IQueueable GetInTransition() => Q.Parallel(
        album.BuildAlbumInTransition(_startPageA, _startPageB),
        CanvasGroupTransitions.Fade.In(ui.Dialog, FadeTime));

    protected override IQueueable GetOutTransition()
    {
        var outs = Q.Parallel(album.BuildAlbumOutTransition(), CanvasGroupTransitions.Fade.Out(ui.Dialog, FadeTime));
        // Decided by the last save: a glue sets the state to saved and a failed flush returns it
        // to standard, so the indicator is left out after an error.
        if (SaveState == State.saved)
        {
            // Wraps the transitions already built instead of replacing them, so the book and the
            // dialog still leave. The indicator's steps run in order beside them, and its hold of
            // 0.7 is longer than the 0.3 of the fade.
            outs = Q.Parallel(outs, Q.Script(
                Q.Delegation(() => _saveIndicator.In(SaveIndicatorPop)),
                Q.Timeout(SaveIndicatorHold),
                Q.Delegation(() => _saveIndicator.Out(SaveIndicatorPop))));
        }

        return outs;
    }

    private void initBookmarks(GroupSelectorPayload groupSelectorPayload)
    {
        ui.GroupSelector.Init(groupSelectorPayload);
    }
}

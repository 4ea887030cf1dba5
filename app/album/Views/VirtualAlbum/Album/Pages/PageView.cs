/*
 * Turns the slot markers of a page layout into SlotViews and keeps them in step with the album's
 * working copy. Init makes and fills the slots, wires the turn buttons that the layout has and
 * then registers the listeners. Glue and sync signals refresh the slots as late changes, and a
 * flush that succeeds clears their late marks. The listeners are dropped when the page is
 * destroyed.
 */
using System.Linq;
using Controllers;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>A page with sticker slots, which follow the album's working copy.</summary>
public sealed class PageView : View<PageMapping>, IPageView
{
    private readonly List<SlotView> _slotViews = [];
    private readonly Listeners _listeners = new();
    private Page _page;

    [Inject] public IVirtualAlbumController VirtualAlbumController { get; set; }
    [Inject] public VirtualAlbumSignals Signals { get; set; }

    public SceneObject Go => Owner;

    public System.Collections.Generic.IReadOnlyList<SlotView> SlotViews => _slotViews;

    public void Init(Page page, DecorPools decorPools, SceneObject topHolder)
    {
        _page = page;
        _slotViews.Clear();
        foreach (var marker in ui.AllSlots.Slots)
        {
            var slot = marker.AddView<SlotView>();
            slot.Init(page.GroupUid, decorPools, topHolder);
            _slotViews.Add(slot);
        }

        // The first fill is not late, so stickers that the working copy already holds are not
        // marked as newly glued.
        _slotViews.ForEach(slot => slot.UpdateStickerAndGlueIn(false));
        if (ui.PrevPageButton is { } previous)
        {
            UIHelper.DetectClick(previous, Signals.PreviousSignal.Dispatch);
        }

        if (ui.NextPageButton is { } next)
        {
            UIHelper.DetectClick(next, Signals.NextSignal.Dispatch);
        }

        _listeners
            .Register(VirtualAlbumController.GlueSignal, _ => onGlue())
            .Register(VirtualAlbumController.FlushingEndSignal, (success, _) => onFlushingEnd(success))
            .Register(VirtualAlbumController.SyncSignal, () => updateAll(true))
            .Register(Signals.PageFlipStartSignal, () => _slotViews.ForEach(slot => slot.ResetStickerParent()))
            .AddAll();
    }

    public void ActivateSlots(bool activate) => ui.AllSlots.Go.IsActive = activate;

    /// <summary>Whether a sticker's picture is still on its way, so that the page does not look as it will for long.</summary>
    public bool IsWaitingForPictures => _slotViews.Exists(slot => slot.IsWaitingForPicture);

    public void CollectPageContent() => _slotViews.ForEach(slot => slot.CollectPageContent());

    protected override void OnDestroyed()
    {
        // The signals belong to injected objects, so without this they would still call into the
        // slots of a destroyed page.
        _listeners.Clear();
        base.OnDestroyed();
    }

    private void updateAll(bool late) => _slotViews.ForEach(slot => slot.UpdateStickerAndGlueIn(late));

    private void onGlue()
    {
        // The refresh comes first, because the check below reads the marks that it sets. Each
        // refresh works the late marks out anew: when the last open slot of a page is filled, that
        // slot alone is late and the page is flushed.
        updateAll(true);

        // A page that has just been completed is saved at once.
        if (_slotViews.Count > 0 && _slotViews.All(slot => slot.IsGlued) && _slotViews.Any(slot => slot.IsGluedLate))
        {
            VirtualAlbumController.Flush();
        }
    }

    private void onFlushingEnd(bool success)
    {
        if (success)
        {
            // A failed flush leaves the marks as they are until the next refresh.
            _slotViews.ForEach(slot => slot.IsGluedLate = false);
        }
    }
}

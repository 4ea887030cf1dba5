/*
 * Shows the stickers of a payload and reports one pick, or null when closed without one.
 * CreateInstance builds the view from its template and runs init, which fills the grid, plays the
 * opening motion and delays swiping. Close buttons and entries alike dispatch
 * _selectStickerSignal, whose listener closes the view and then invokes the payload's callback.
 * Swiping is given back on every way out: a selection, Remove and destruction.
 */
using System.Collections;
using System.Numerics;
using Controllers;
using Engine;
using Engine.Injection;
using Lumo.Gestures;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Models;
using Models.StickerSelector;
using Services;

namespace Dashboard.Views.StickerSelector;

/// <summary>The popup in which one sticker of a group is picked.</summary>
public sealed class StickerSelectorView : View<StickerSelectorMapping>
{
    public const string TemplatePath = "Scenes/Dashboard/StickerSelector/StickerSelector";
    public const string SectionsHolderTag = ViewFactory.HolderTag;

    /// <summary>
    /// Null stands for closing without a pick. The listener is added with AddOnce, so further
    /// clicks during the closing motion have no effect.
    /// </summary>
    private readonly Signal<Sticker?> _selectStickerSignal = new();
    private StickerSelectorPayload _payload;

    [Inject] public ISwiping Swiping { get; set; }
    [Inject] public IStackController StackController { get; set; }
    [Inject] public GroupTranslator GroupTranslator { get; set; }

    public static StickerSelectorView CreateInstance(StickerSelectorPayload payload)
    {
        var view = (StickerSelectorView)ViewFactory.Create(TemplatePath, typeof(StickerSelectorView));
        view.init(payload);
        return view;
    }

    /// <summary>Closes without calling back. Swiping is free again at once.</summary>
    public void Remove()
    {
        Swiping.Finish(this);
        ChooserMotion.BuildOut(ui.Dialog, ui.Backdrop, Owner).Play();
    }

    protected override void OnDestroyed()
    {
        // A chooser that goes with its screen before it was ever set up has nothing to give back.
        Swiping?.Finish(this);
        base.OnDestroyed();
    }

    private void init(StickerSelectorPayload payload)
    {
        _payload = payload;
        foreach (var close in ui.CloseButtons)
        {
            UIHelper.DetectClick(close, () => _selectStickerSignal.Dispatch(null));
        }

        _selectStickerSignal.AddOnce(onSelection);
        // The first sticker names the group for the whole list, so the stickers should share one.
        // The test for an empty list keeps the index valid.
        ui.TitleLabel.Text = payload.Stickers.IsEmpty ? "" : GroupTranslator.GroupNameByUid(payload.Stickers[0].group_uid);
        renderStickers();
        StartRoutine(settleScrolling());
        ChooserMotion.BuildIn(ui.Dialog, ui.Backdrop).Play();
        Swiping.Delay(this);
    }

    /// <summary>
    /// Highlighted is tested before selectable, so a highlighted sticker can be clicked even if it
    /// is not in the selectable list. From the swap stack an entry shows its number of copies and
    /// no album marks; otherwise the amount is 0, which hides the badge, and the album decides the
    /// marks.
    /// </summary>
    private void renderStickers()
    {
        var stacks = StackController.Info;
        ViewHelper.EmptyTransform(ui.StickerHolder);
        foreach (var sticker in _payload.Stickers)
        {
            var state = _payload.IsHighlighted(sticker) ? StickerView.StickerState.Highlighted
                : _payload.IsSelectable(sticker) ? StickerView.StickerState.Enabled
                : StickerView.StickerState.Disabled;
            var fromSwap = _payload.IsFromSwap;
            ViewHelper.AddChild(ui.StickerHolder, ui.StickerTemplate).Add<StickerView>().Render(
                sticker,
                chosen => _selectStickerSignal.Dispatch(chosen),
                fromSwap ? stacks.Swap.Amount(sticker.id) : 0,
                state,
                !fromSwap && stacks.Album.HasSticker(sticker.id),
                !fromSwap && stacks.Album.HasSticker(sticker.info.regular_version_of));
        }
    }

    /// <summary>
    /// The view starts closing before the callback runs, so the callback can open another popup
    /// without closing this one itself.
    /// </summary>
    private void onSelection(Sticker? sticker)
    {
        Remove();
        _payload.Callback?.Invoke(sticker);
        Swiping.Finish(this);
    }

    /// <summary>
    /// Waits for the end of the frame, so that the new entries can be laid out before the scroller
    /// is compared with their height.
    /// </summary>
    private IEnumerator settleScrolling()
    {
        yield return Wait.EndOfFrame;
        var scroll = ui.StickerScrollRect;
        scroll.VerticalPosition = 1;
        ScrollRectHelper.ScrollOnlyWhenTaller(scroll, ui.StickerHolder);
    }
}

/*
 * Builds the list window for one question: CreateInstance makes the view from its template, then
 * init sizes the window, fills the rows and wires the clicks. The outcome leaves through the two
 * signals. A click does not close the view by itself; whoever listens must call Close.
 */
using System;
using Lumo.Models;
using Lumo.Signals;
using Lumo.UI;
using Lumo.UI.ListView;

namespace Lumo.SelectionPopup;

public sealed class SelectionPopupView : RectTransformListView<SelectionEntry>
{
    public const string TEMPLATE = "Lumo/SelectionPopup/SelectionPopupList";

    public Signal CloseSignal { get; } = new();
    public Signal<SelectionEntry> ChooseSignal { get; } = new();

    private SelectionPopupMapping ui => (SelectionPopupMapping)ListUi;

    public static SelectionPopupView CreateInstance(EventCollection<SelectionEntry> entries)
    {
        var view = ViewFactory.Create<SelectionPopupView>(TEMPLATE);
        view.init(entries);
        return view;
    }

    /// <summary>Hides the popup at once, so that no further choice can come from it, and destroys it.</summary>
    public void Close()
    {
        Owner.IsActive = false;
        Owner.Destroy();
    }

    protected override RectTransformItemView<SelectionEntry> AddItemView(RectTransformSlotView slot) =>
        slot.Owner.Add(new ItemView(ChooseSignal.Dispatch));

    private void init(EventCollection<SelectionEntry> entries)
    {
        ui.Backdrop.Owner.IsActive = ui.Popup.Owner.IsActive = true;
        // With a base of 134, a resolved Y of 50 and three entries, 284 is wanted: a window 600
        // high shrinks to 284 and does not scroll, while one of 284 or less keeps its height and
        // scrolls.
        var wantedHeight = ui.PopupBaseHeight + MathF.Ceiling(ui.ResolveDimensions().Y * entries.Count);
        var fits = ui.Popup.Size.Y > wantedHeight;
        if (fits)
        {
            ui.Popup.Size = ui.Popup.Size with { Y = wantedHeight };
        }

        InitCollection(entries);
        ui.ScrollRect.ScrollsVertically = !fits;
        UIHelper.DetectClick(ui.Backdrop.Owner, CloseSignal.Dispatch);
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
    }
}

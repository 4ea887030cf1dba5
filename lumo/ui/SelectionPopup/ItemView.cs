/*
 * Shows one entry as a clickable row: Fill stores the entry beside its label, and a click hands
 * whichever entry is held at that moment to the constructor's callback.
 */
using System;
using Lumo.UI;
using Lumo.UI.ListView;

namespace Lumo.SelectionPopup;

/// <summary>A row of the selection popup.</summary>
public sealed class ItemView(Action<SelectionEntry> onChoose) : RectTransformItemView<SelectionEntry>
{
    private SelectionEntry? _currentEntry;

    private ItemMapping ui => field ??= Require<ItemMapping>();

    public override void Fill(SelectionEntry model, int index) => (_currentEntry, ui.Label.Text) = (model, model.Label);

    public override void Clear() => (_currentEntry, ui.Label.Text) = (null, "");

    protected override void OnCreated()
    {
        base.OnCreated();
        UIHelper.DetectClick(ui.Button, choose);
    }

    private void choose()
    {
        // A cleared row holds no entry, so clicking it does nothing.
        if (_currentEntry is not null)
        {
            onChoose(_currentEntry);
        }
    }
}

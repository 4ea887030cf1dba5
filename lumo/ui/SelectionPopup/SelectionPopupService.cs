/*
 * Opens a popup for each question and routes its outcome: a choice runs the entry's callback,
 * while a close click or Abort runs the abort callbacks.
 */
using System;
using Engine;
using Lumo.Collections;
using Lumo.Models;

namespace Lumo.SelectionPopup;

public sealed class SelectionPopupService : ISelectionPopup
{
    private Action? _onAbort;
    private SelectionPopupView? _view;

    public void Ask(List<SelectionEntry> entries)
    {
        var view = _view = SelectionPopupView.CreateInstance(new EventCollection<SelectionEntry>(entries));
        // The field is read at the click, so callbacks added after Ask still run.
        view.CloseSignal.AddOnce(() => close(view, then: _onAbort));
        view.ChooseSignal.AddOnce(entry => close(view, then: entry.Callback));
    }

    public void OnAbort(Action callback) => _onAbort += callback;

    public void Abort() => close(_view, then: _onAbort);

    private static void close(SelectionPopupView? view, Action? then)
    {
        // Closing comes first, so a callback can ask again without its new popup being closed.
        if (view.Exists())
        {
            view.Close();
        }

        then?.Invoke();
    }
}

using System;
using Lumo.Collections;

namespace Lumo.SelectionPopup;

/// <summary>Lets the user pick one of several choices from a list. Every user of it is injected with one of its own.</summary>
public interface ISelectionPopup
{
    void Ask(List<SelectionEntry> entries);

    /// <summary>Adds a callback for every time that the popup is closed without a choice.</summary>
    void OnAbort(Action callback);

    /// <summary>Closes the popup, if it is open, and runs the abort callbacks.</summary>
    void Abort();
}

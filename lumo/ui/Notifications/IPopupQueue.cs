using System;

namespace Lumo.Notifications;

/// <summary>Shows popups one at a time, in the order in which they came.</summary>
public interface IPopupQueue
{
    /// <summary>
    /// Runs the action at once when no popup is up. Call <see cref="Next"/> exactly once when its popup has closed.
    /// </summary>
    void Enqueue(Action show);

    /// <summary>Whether a popup has the turn.</summary>
    bool IsBusy { get; }

    void Next();
}

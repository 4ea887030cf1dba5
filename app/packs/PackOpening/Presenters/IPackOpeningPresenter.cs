using System;
using PackOpening.Models;

namespace PackOpening.Presenters;

public interface IPackOpeningPresenter
{
    /// <summary>
    /// Presents a pack, after any that came before it. The signal bag speaks of whichever pack is on show, so a caller that
    /// waits for its own uses the callbacks.
    /// </summary>
    /// <param name="onLeaving">Called when this pack has been confirmed and begins to leave the screen.</param>
    /// <param name="onDone">Called when it is gone.</param>
    void ReceivePack(PackOpeningInfo info, Action? onLeaving = null, Action? onDone = null);
}

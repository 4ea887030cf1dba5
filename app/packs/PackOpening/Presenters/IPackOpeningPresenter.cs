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

    /// <summary>
    /// Tells it that a pack of the type will probably come soon: the pack itself is made in the next frame if no pack is on
    /// show then, instead of in the frame that brings the pack's stickers.
    /// </summary>
    void Expect(string packType);
}

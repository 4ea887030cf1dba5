using Lumo.Collections;
using Lumo.Signals;
using Models;
using Models.VirtualAlbum;

namespace Controllers;

/// <summary>Glues into a working copy of the collection at once, and tells the server when it is flushed.</summary>
public interface IVirtualAlbumController
{
    /// <summary>With the id of the sticker just glued into the working copy.</summary>
    Signal<long> GlueSignal { get; }

    Signal FlushingStartSignal { get; }

    /// <summary>With whether it succeeded, and the error if not.</summary>
    Signal<bool, Error?> FlushingEndSignal { get; }

    Signal SyncSignal { get; }

    /// <summary>The ids in the working stack that the working album lacks, each once.</summary>
    List<long> GlueableStickerIds { get; }

    Sticker? FindGluedSticker(Slot? slot);

    /// <summary>The first sticker of the working stack that fits the slot.</summary>
    Sticker? FindMatchingSticker(Slot? slot);

    /// <summary>Sends the album glues and then the golden ones. Ignored while a flush is running.</summary>
    void Flush();

    void GlueSlotFromStack(Slot slot);

    /// <summary>Also glues the regular twin, if that is missing.</summary>
    void GlueGoldenSticker(Slot goldenSlot);

    /// <summary>Makes the working copy equal to the collection, dropping what was not sent.</summary>
    void Sync();
}

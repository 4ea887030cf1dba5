using Lumo.Signals;
using Models;
using Models.VirtualAlbum;

namespace Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>How the album's section, book, pages and popups talk to each other.</summary>
public sealed class VirtualAlbumSignals
{
    public Signal CloseSignal { get; } = new();

    /// <summary>With the left and the right page now shown. Beside the cover and the back there is none.</summary>
    public Signal<Page?, Page?> PageFlippedSignal { get; } = new();

    public Signal PageFlipStartSignal { get; } = new();

    public Signal NextSignal { get; } = new();

    public Signal PreviousSignal { get; } = new();

    /// <summary>With the uid of a bookmark.</summary>
    public Signal<string> JumpSignal { get; } = new();

    /// <summary>With the sticker shown, which may be golden, and its regular slot.</summary>
    public Signal<Sticker, Slot> SelectStickerSignal { get; } = new();

    public Signal<Slot> GlueIntoSlotSignal { get; } = new();

    public Signal<Slot> SelectEmptySlotSignal { get; } = new();

    /// <summary>With the golden slot.</summary>
    public Signal<Slot> GlueGoldenIntoSlotSignal { get; } = new();

    public Signal SelectMyTaveloStickerSlotSignal { get; } = new();
}

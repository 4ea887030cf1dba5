using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

namespace Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>The controls around the book; the book itself is shared by the dashboard.</summary>
public sealed class VirtualAlbumMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button CloseButton;
    public Button NextButton;
    public Button PreviousButton;

    /// <summary>The table of contents.</summary>
    public LumoGroupSelector GroupSelector;

    public CanvasGroup SaveIndicator;

    public SingleSlotMapping SingleSlot;
    public SingleStickerMapping SingleSticker;
    public MyTaveloPopupMapping MyTaveloPopup;
}

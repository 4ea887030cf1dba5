using Engine;
using Lumo.UI.ListView;

namespace Lumo.SelectionPopup;

public sealed class SelectionPopupMapping : RectTransformListMapping
{
    public Button CloseButton;

    /// <summary>A click on it closes the popup, so the window must not be its child.</summary>
    public Transform Backdrop;

    /// <summary>The window at its greatest height. It shrinks to fit a short list.</summary>
    public Transform Popup;

    public ScrollView ScrollRect;

    /// <summary>The window's height without any rows.</summary>
    public int PopupBaseHeight = 134;
}

/*
 * Holds the more menu's parts: MoreMenuTemplate assigns them, and MoreMenuView animates the popup
 * and fills its rows.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Main.More;

public sealed class MoreMenuMapping : ViewMapping
{
    public CanvasGroup Popup;
    public CanvasGroup Backdrop;
    public Button BackdropButton;
    public Button CloseButton;
    public Transform ItemsHolder;
    public Template ItemTemplate;
}

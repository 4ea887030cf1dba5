/*
 * Holds what PageView reads from a page layout: the slot markers and two optional page-turn
 * buttons.
 */
using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

public sealed class PageMapping : ViewMapping
{
    public SlotsMapping AllSlots;
    public Button? PrevPageButton;
    public Button? NextPageButton;
}

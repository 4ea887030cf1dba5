using Engine;
using Models.VirtualAlbum;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>A page that exists, with the picture of it that a turn draws it from, which goes with it from holder to holder.</summary>
public sealed record LoadedPage(IPageView View, int PageIndex, Page Page, Snapshot Still)
{
    /// <summary>Whether it lies among the loaded pages, unseen, or in a holder of the book.</summary>
    public bool IsOffstage
    {
        get => Still.IsOffstage;
        set => Still.IsOffstage = value;
    }
}

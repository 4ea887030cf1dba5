using Models.VirtualAlbum;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

public sealed record LoadedPage(IPageView View, int PageIndex, Page Page);

using Engine;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>Stands in for the view of a page that has no logic.</summary>
public sealed class EmptyPage(SceneObject go) : IPageView
{
    public SceneObject Go => go;

    public void Init(Page page, DecorPools decorPools, SceneObject topHolder) { }

    public void ActivateSlots(bool activate) { }

    public void CollectPageContent() { }
}

using Engine;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>The logic of a loaded page.</summary>
public interface IPageView
{
    SceneObject Go { get; }

    /// <param name="topHolder">An object above all pages, for what flies over them.</param>
    void Init(Page page, DecorPools decorPools, SceneObject topHolder);

    /// <summary>On while the page is shown, off while it is only kept ready.</summary>
    void ActivateSlots(bool activate);

    /// <summary>Registers the stickers and achievements that the page shows with the page content helper.</summary>
    void CollectPageContent();
}

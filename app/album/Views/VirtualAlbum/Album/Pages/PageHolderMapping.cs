using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>A place in the book where a page can lie.</summary>
public sealed class PageHolderMapping : ViewMapping
{
    /// <summary>Moved, turned and re-parented by the book. Its pivot is the page's bottom left.</summary>
    public Transform Self;

    /// <summary>What the page's object is put under.</summary>
    public SceneObject Holder;

    /// <summary>The paper under a leaf's back face, with the soft shadow that it casts; none on the still holders.</summary>
    public SceneObject? Backing;
}

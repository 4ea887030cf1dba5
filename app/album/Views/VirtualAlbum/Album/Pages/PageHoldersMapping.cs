using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>
/// The holders of the book. <see cref="LeftNext"/> and <see cref="RightNext"/> show the spread; during a turn <see cref="Left"/>
/// and <see cref="Right"/> show the two faces of the leaf inside the turning clip.
/// </summary>
public sealed class PageHoldersMapping : ViewMapping
{
    public Transform TurnPageHolder;

    /// <summary>Keeps the loaded pages that lie in no holder.</summary>
    public SceneObject PreloadedPages;

    public PageHolderMapping Left;
    public PageHolderMapping LeftNext;
    public PageHolderMapping Right;
    public PageHolderMapping RightNext;
}

using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;
using Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;
using Scenes.Dashboard.Views.VirtualAlbum.Album.ShowCorner;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album;

public sealed class AlbumMapping : ViewMapping
{
    public CanvasGroup Dialog;

    /// <summary>The ground behind the open book, which fades in as it opens.</summary>
    public CanvasGroup Backdrop;

    /// <summary>The backdrop's pattern over the whole screen.</summary>
    public SceneObject WholePattern;

    /// <summary>The same pattern only around the open book, seen through plain strips; shown instead while the book hides the rest.</summary>
    public SceneObject FramingPattern;

    /// <summary>What the flights to and from the desk move.</summary>
    public Transform Tweener;

    /// <summary>The open book, both pages; its origin is on the spine halfway up.</summary>
    public Transform AlbumPanel;

    /// <summary>Reveals the page under a turning leaf.</summary>
    public Transform NextPageClip;

    public ShadowsMapping Shadows;
    public PageHoldersMapping PageHolders;
    public CornerShowMapping cornerShow;
    public HotSpotsMapping HotSpots;
    public AutoFlipMapping AutoFlip;
    public DecorPoolsMapping DecorPools;

    /// <summary>Above the pages, for what flies over them.</summary>
    public SceneObject TopHolder;

    public float FlipFinishMaxDuration = 0.4f;
    public float FlipFinishMinDuration = 0.15f;
    public Ease TweenEase = Ease.OutSine;
}

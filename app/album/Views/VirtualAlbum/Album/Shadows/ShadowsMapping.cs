using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;

/// <summary>The shades that make flat pages look curled, and how strong they get.</summary>
public sealed class ShadowsMapping : ViewMapping
{
    public SceneObject LeftOcclusionShadow;
    public SceneObject RightOcclusionShadow;
    public SceneObject LeftCenterShadow;
    public SceneObject RightCenterShadow;

    /// <summary>Along the fold, on the leaf's back face.</summary>
    public Graphic RightPageFrontShadow;
    public Graphic LeftPageFrontShadow;
    public float PageFrontShadowMaxAlpha = 0.7f;
    public float PageFrontShadowMinScale = 0.3f;

    /// <summary>Along the fold, on the part of the leaf that still lies flat.</summary>
    public Graphic RightPageBackShadow;
    public Graphic LeftPageBackShadow;
    public float PageBackShadowMaxWith = 2;
    public float PageBackShadowMaxAlpha = 0.7f;

    /// <summary>Along the fold, on the page that the leaf uncovers.</summary>
    public Graphic LeftNextPageShadow;
    public Graphic RightNextPageShadow;
    public float NextPageShadowMaxAlpha = 0.7f;

    /// <summary>
    /// How dark the uncovered page grows all over. It shows only beyond the fold, where the page's shade lies too, so it is laid
    /// into the colours of that shade.
    /// </summary>
    public float NextPageOcclusionShadowMaxAlpha = 0.5f;

    public PageEdgeShadowsMapping pageEdgeShadows;
}

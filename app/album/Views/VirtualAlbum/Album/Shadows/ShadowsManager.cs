/*
 * Drives the shades of the album. The constructor sizes them and switches off most of those used
 * in a turn. For a turn, the pivots are set for its direction, the wanted shades are activated,
 * and the matching update method is called as the fold moves. Both directions share one private
 * update, which puts each shade on the fold, hands it to the page part that carries it, and
 * derives width and alpha from the fold. The occlusion and center shades depend only on which
 * holders are filled.
 */
using System;
using System.Numerics;
using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;

/// <summary>Places and fades the shades of a turning leaf, and those of the pages that lie still.</summary>
public sealed class ShadowsManager
{
    /// <summary>How dark the shade of an uncovered page is along the fold, before it fades in.</summary>
    private const float NextPageShadowDepth = 0.6f;

    private readonly ShadowsMapping _ui;
    private readonly AlbumDimensions _dimensions;
    private readonly PageHoldersMapping _holders;
    private readonly PivotHelper _pivots;
    /// <summary>
    /// Asked anew by UpdateOcclusionShadows and UpdateCenterShadows, so both must be called again
    /// after the pages in the holders change.
    /// </summary>
    private readonly Func<PageHolderMapping, bool> _holds;

    public ShadowsManager(ShadowsMapping ui, AlbumDimensions dimensions, PageHoldersMapping holders, Func<PageHolderMapping, bool> holds)
    {
        (_ui, _dimensions, _holders, _holds) = (ui, dimensions, holders, holds);
        _pivots = new PivotHelper(dimensions);
        PageEdgeShadows = ui.pageEdgeShadows.AddView<PageEdgeShadowsView>();
        PageEdgeShadows.Init(dimensions);
        var (width, height) = (dimensions.PageWidth, dimensions.ShadowHeight);
        foreach (var shadow in new[] { ui.RightPageFrontShadow, ui.LeftPageFrontShadow })
        {
            shadow.Transform.Size = new(width, height);
        }

        // Narrow at scale 1; update stretches them by the fold amount. With a page width of 600
        // they are 100 wide, and 200 at a fold amount of 1 with the default maximum of 2.
        foreach (var shadow in new[] { ui.RightPageBackShadow, ui.LeftPageBackShadow })
        {
            shadow.Transform.Size = new(width / 6, height);
        }

        // Twice the page width, so that the shade still covers the uncovered page when the fold
        // lies at a slant.
        foreach (var shadow in new[] { ui.RightNextPageShadow, ui.LeftNextPageShadow })
        {
            shadow.Transform.Size = new(2 * width, height);
        }

        ui.LeftOcclusionShadow.IsActive = false;
        PageEdgeShadows.ActivateRightWrapper(false);
        PageEdgeShadows.ActivateLeftWrapper(false);
        foreach (var shadow in new[] { ui.RightPageBackShadow, ui.LeftPageBackShadow, ui.RightNextPageShadow, ui.LeftNextPageShadow })
        {
            shadow.Owner.IsActive = false;
        }
    }

    public PageEdgeShadowsView PageEdgeShadows { get; }

    public void UpdateOcclusionShadows()
    {
        _ui.LeftOcclusionShadow.IsActive = _holds(_holders.LeftNext);
        _ui.RightOcclusionShadow.IsActive = _holds(_holders.RightNext);
    }

    public void UpdateCenterShadows()
    {
        _ui.LeftCenterShadow.IsActive = _holds(_holders.LeftNext);
        _ui.RightCenterShadow.IsActive = _holds(_holders.RightNext);
    }

    /// <summary>
    /// The x pivots put the edge that touches the fold at 0 or 1, and the y pivot follows the
    /// dragged position. Must precede UpdateRightToLeftShadows, which reads the next-page pivot to
    /// choose the gradient's direction.
    /// </summary>
    public void SetRightToLeftShadowPivots(string dragPosition)
    {
        var pivot = _pivots.GetShadowYPivot(dragPosition);
        _ui.RightPageFrontShadow.Transform.Pivot = new(1, pivot);
        _ui.LeftPageBackShadow.Transform.Pivot = new(0, pivot);
        _ui.RightNextPageShadow.Transform.Pivot = new(0, pivot);
    }

    public void SetLeftToRightShadowPivots(string dragPosition)
    {
        var pivot = _pivots.GetShadowYPivot(dragPosition);
        _ui.LeftPageFrontShadow.Transform.Pivot = new(0, pivot);
        // Both back shades have their x pivot at 0; the flipShadow argument of update decides the
        // side of the fold to which they extend.
        _ui.RightPageBackShadow.Transform.Pivot = new(0, pivot);
        _ui.LeftNextPageShadow.Transform.Pivot = new(1, pivot);
    }

    /// <param name="flipDistance">How far the fold has travelled into the page.</param>
    /// <param name="foldAmount">0 while the fold passes through the leaf's far corner.</param>
    /// <param name="bottomEdgeLength">How long the turned part's bottom edge is.</param>
    public void UpdateRightToLeftShadows(float flipDistance, float foldAmount, float bottomEdgeLength)
    {
        // The right leaf's back face carries the front shade, the left holder carries the back
        // shade, and the right next page is the one uncovered.
        update(_ui.RightPageFrontShadow, _holders.Right, _ui.LeftPageBackShadow, _holders.Left, flipShadow: true,
            (Shape)_ui.RightNextPageShadow, _holders.RightNext, flipDistance, foldAmount);
        PageEdgeShadows.UpdateRightShadow(_holders.Right.Self, bottomEdgeLength, flipDistance, foldAmount);
    }

    public void UpdateLeftToRightShadows(float flipDistance, float foldAmount, float bottomEdgeLength)
    {
        // Mirrors the other direction: left and right holders swap roles, and the back shade isn't
        // flipped.
        update(_ui.LeftPageFrontShadow, _holders.Left, _ui.RightPageBackShadow, _holders.Right, flipShadow: false,
            (Shape)_ui.LeftNextPageShadow, _holders.LeftNext, flipDistance, foldAmount);
        PageEdgeShadows.UpdateLeftShadow(_holders.Left.Self, bottomEdgeLength, flipDistance, foldAmount);
    }

    public void ActivateRightPageFrontShadow(bool on) => _ui.RightPageFrontShadow.Owner.IsActive = on;

    public void ActivateLeftPageFrontShadow(bool on) => _ui.LeftPageFrontShadow.Owner.IsActive = on;

    public void ActivateRightPageBackShadow(bool on) => _ui.RightPageBackShadow.Owner.IsActive = on;

    public void ActivateLeftPageBackShadow(bool on) => _ui.LeftPageBackShadow.Owner.IsActive = on;

    public void ActivateLeftNextPageShadow(bool on)
    {
        _ui.LeftNextPageShadow.Owner.IsActive = on;
    }

    public void ActivateRightNextPageShadow(bool on)
    {
        _ui.RightNextPageShadow.Owner.IsActive = on;
    }

    /// <summary>Switches off the six shades of a turn.</summary>
    public void DeactivatePageShadows()
    {
        // The edge shades of PageEdgeShadows aren't touched here; they have their own switches.
        ActivateRightPageFrontShadow(false);
        ActivateLeftPageFrontShadow(false);
        ActivateRightPageBackShadow(false);
        ActivateLeftPageBackShadow(false);
        ActivateLeftNextPageShadow(false);
        ActivateRightNextPageShadow(false);
    }

    /// <summary>The shades fade in over the first part of the turn.</summary>
    public static float ShadowAlpha(float flipDistance, float limit, float maxAlpha) =>
        Math.Clamp(Math.Min(flipDistance, limit) / limit, 0, 1) * maxAlpha;

    /// <summary>The x scale and alpha of the shade on the flat part of the leaf.</summary>
    public static (float Scale, float Alpha) BackShadow(float foldAmount, float maxWidth, float maxAlpha, bool flipShadow) =>
        (maxWidth * foldAmount * (flipShadow ? -1 : 1), maxAlpha * (1 - Math.Clamp(foldAmount / 2, 0, 1)));

    /// <summary>
    /// The order matters: front is put on the fold first, because next copies its world position
    /// and rotation at the end.
    /// </summary>
    private void update(
        Graphic front, PageHolderMapping backFace, Graphic back, PageHolderMapping flatPart, bool flipShadow, Shape next,
        PageHolderMapping revealed, float flipDistance, float foldAmount)
    {
        var width = _dimensions.PageWidth;
        onFold(front, backFace);
        // Full strength comes after a twentieth of the page. With a width of 600 and a maximum of
        // 0.7, a distance of 15 gives 0.35 and 30 or more gives 0.7.
        front.Alpha = ShadowAlpha(flipDistance, width / 20, _ui.PageFrontShadowMaxAlpha);
        // Read after onFold, since the local position is now relative to the back face. A distance
        // of a quarter page gives 0.5, so the default minimum of 0.3 leads to a scale of 0.3 + 0.7
        // * 0.5 = 0.65; from half a page on the scale is 1.
        var share = Math.Clamp(2 * MathF.Abs(front.Transform.LocalPosition.X) / width, 0, 1);
        front.Transform.LocalScale = new(_ui.PageFrontShadowMinScale + (1 - _ui.PageFrontShadowMinScale) * share, 1, 1);

        onFold(back, flatPart);
        // The shade widens and fades as the fold amount grows. With the defaults, 0 gives no width
        // at alpha 0.7, 1 gives a scale of 2 or -2 at 0.35, and from 2 on the alpha is 0.
        var (scale, alpha) = BackShadow(foldAmount, _ui.PageBackShadowMaxWith, _ui.PageBackShadowMaxAlpha, flipShadow);
        back.Transform.LocalScale = new(scale, 1, 1);
        back.Alpha = alpha;

        // The revealed page carries its shades, so that they end at its edges.
        if (next.Transform.Parent != revealed.Self)
        {
            next.Transform.SetParent(revealed.Self, keepWorldPose: false);
        }

        // Last among the siblings, so that the shade lies over the content of the page.
        next.Transform.SiblingIndex = int.MaxValue;
        next.Transform.LocalScale = Vector3.One;
        // Changing the parent without keeping the world pose leaves the shade off the fold, so it
        // takes over the pose of the front shade.
        next.Transform.Position = front.Transform.Position;
        next.Transform.Rotation = front.Transform.Rotation;
        // The fold shade grows over the whole page width, the overall dim over its first
        // twentieth. Halfway through with the defaults, shade is 0.35 and dim 0.5, so the alpha is
        // 0.5 + 0.35 * 0.6 * 0.5 = 0.605 at the fold and 0.5 at the far end.
        var shade = ShadowAlpha(flipDistance, width, _ui.NextPageShadowMaxAlpha);
        var dim = ShadowAlpha(flipDistance, width / 20, _ui.NextPageOcclusionShadowMaxAlpha);
        var (darkest, clear) = (ShadeOver(dim, shade * NextPageShadowDepth), ShadeOver(dim, 0));
        var dark = Palette.Ink;
        next.Alpha = 1;
        // The pivot lies on the fold, so the dark end belongs on that side. The exact comparison
        // works because the pivot methods set x to literally 0 or 1.
        next.Gradient = next.Transform.Pivot.X == 0
            ? Gradient.Horizontal(dark.WithAlpha(darkest), dark.WithAlpha(clear))
            : Gradient.Horizontal(dark.WithAlpha(clear), dark.WithAlpha(darkest));
    }

    /// <summary>How dark a shade of one colour over a dim of the same colour leaves a page, as one alpha.</summary>
    public static float ShadeOver(float dim, float shade) => dim + (shade * (1 - dim));

    // Put on the fold, then carried by a face of the leaf.
    private void onFold(Graphic shadow, PageHolderMapping carrier)
    {
        // The first move drops the old pose, so that the zeroed local values place the shade
        // exactly on the fold. The second keeps the world pose; otherwise the shade would jump to
        // the carrier's own origin. Callers set the scale afterwards, as it is reset here.
        shadow.Transform.SetParent(_holders.TurnPageHolder, keepWorldPose: false);
        shadow.Transform.LocalPosition = Vector3.Zero;
        shadow.Transform.LocalRotation = Quaternion.Identity;
        shadow.Transform.LocalScale = Vector3.One;
        shadow.Transform.SetParent(carrier.Self, keepWorldPose: true);
    }
}

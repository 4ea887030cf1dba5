/*
 * Picks a vertical pivot from the grabbed part of the page; top and bottom mirror each other
 * around 0.5, and any other value counts as the middle.
 */
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

/// <summary>The vertical pivots of the turning pieces, by the part of the page that is grabbed.</summary>
public sealed class PivotHelper(AlbumDimensions dimensions)
{
    public float GetNextPageYPivot(string dragPosition) => pick(dragPosition, 0.88f, 0.12f, 0.5f);

    public float GetTurnPageYPivot(string dragPosition) => pick(dragPosition, 0.65f, 0.35f, 0.5f);

    public float GetGrabbedPageYPivot(string dragPosition) => pick(dragPosition, 1, 0, 0.5f);

    public float GetShadowYPivot(string dragPosition)
    {
        // Half a page width as a share of the shadow's height: with a width of 600 and a height of
        // 2400 it is 0.125, so the pivots are 0.875 and 0.125.
        var share = dimensions.PageWidth / 2 / dimensions.ShadowHeight;
        return pick(dragPosition, 1 - share, share, 0.5f);
    }

    private static float pick(string dragPosition, float top, float bottom, float middle) => dragPosition switch
    {
        DragPosition.Top => top,
        DragPosition.Bottom => bottom,
        _ => middle,
    };
}

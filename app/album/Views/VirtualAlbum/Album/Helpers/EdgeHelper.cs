using System.Numerics;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

/// <summary>The page corners by the part of the page that is grabbed.</summary>
public sealed class EdgeHelper(AlbumDimensions dimensions)
{
    /// <summary>Keeps a leaf that starts flat from folding along its own edge.</summary>
    public const float MagicEdgeOffset = 0.001f;

    public Vector3 RightEdge(string dragPosition) => dragPosition switch
    {
        DragPosition.Top => dimensions.TopRightEdge,
        DragPosition.Bottom => dimensions.BottonRightEdge,
        _ => dimensions.MiddleRightEdge,
    };

    public Vector3 LeftEdge(string dragPosition) => dragPosition switch
    {
        DragPosition.Top => dimensions.TopLeftEdge,
        DragPosition.Bottom => dimensions.BottomLeftEdge,
        _ => dimensions.MiddleLeftEdge,
    };

    public Vector3 RightEdgeWithOffset(string dragPosition) => RightEdge(dragPosition) + new Vector3(-MagicEdgeOffset, towardsMiddle(dragPosition), 0);

    public Vector3 LeftEdgeWithOffset(string dragPosition) => LeftEdge(dragPosition) + new Vector3(MagicEdgeOffset, towardsMiddle(dragPosition), 0);

    public Vector3 Edge(FlipMode mode, string dragPosition) => mode == FlipMode.RightToLeft ? RightEdge(dragPosition) : LeftEdge(dragPosition);

    private static float towardsMiddle(string dragPosition) => dragPosition switch
    {
        DragPosition.Top => -MagicEdgeOffset,
        DragPosition.Bottom => MagicEdgeOffset,
        _ => 0,
    };
}

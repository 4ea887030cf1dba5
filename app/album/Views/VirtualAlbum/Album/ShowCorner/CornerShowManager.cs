/*
 * Hints that pages can be turned by lifting a top corner after a pause. Start launches a routine
 * that waits, picks a side and has the album begin a flip that isn't real. Stop cancels the wait,
 * or ends the lift by leaving the leaf to the user's drag or laying it back. After the first drag
 * Start does nothing, and Stop only clears WasShownCornerDragged.
 */
using System.Collections;
using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.ShowCorner;

/// <summary>Lifts a top corner of the book a little while it lies untouched, until the user has turned a page once.</summary>
public sealed class CornerShowManager(
    CornerShowMapping ui, AlbumView album, AlbumDimensions dimensions, PageManager pageManager, EdgeHelper edges,
    PageHoldersMapping holders)
{
    public enum showSides
    {
        Right = 0,
        Left = 1,
    }

    private bool _isWaitingToShowCorner;
    /// <summary>
    /// Kept between shows; it changes only when the current side has too few pages left.
    /// </summary>
    private showSides _showSide = showSides.Right;
    private bool _wasCornerDraggedOnce;
    private Routine? _waiting;

    public bool IsShowing { get; private set; }

    public bool WasShownCornerDragged { get; private set; }

    public void Start(int currentPageBIndex, int totalPages)
    {
        if (_wasCornerDraggedOnce)
        {
            return;
        }

        // Ends an earlier wait, so that two routines don't both lift a corner.
        _waiting?.Stop();
        _waiting = ui.StartRoutine(show(currentPageBIndex, totalPages));
    }

    public void Stop(bool isDragging, bool isTopDrag, FlipMode flipMode)
    {
        if (_wasCornerDraggedOnce)
        {
            WasShownCornerDragged = false;
            return;
        }

        // Any drag counts, whether or not it took hold of the lifted corner.
        _wasCornerDraggedOnce = isDragging;
        if (_isWaitingToShowCorner)
        {
            _waiting?.Stop();
            WasShownCornerDragged = false;
            _isWaitingToShowCorner = false;
        }

        if (!IsShowing)
        {
            return;
        }

        var isRight = _showSide == showSides.Right;
        // Only a top drag in the direction of the lifted leaf continues the lift; any other one
        // lays the leaf back.
        var grabbed = isDragging && isTopDrag && flipMode == (isRight ? FlipMode.RightToLeft : FlipMode.LeftToRight);
        if (grabbed)
        {
            pageManager.ActivatePageSlotsInHolder(isRight ? holders.Right : holders.Left);
            pageManager.ActivatePageSlotsInHolder(isRight ? holders.RightNext : holders.LeftNext);
            WasShownCornerDragged = true;
        }
        else
        {
            // Comes first, so that a lift still in motion doesn't move the leaf again after it is
            // laid back on its edge.
            album.ResetTweens();
            if (isRight)
            {
                album.UpdateRightToLeftFlip(dimensions.TopRightEdge);
                album.ConfigBackFromRightToLeft();
            }
            else
            {
                album.UpdateLeftToRightFlip(dimensions.TopLeftEdge);
                album.ConfigBackFromLeftToRight();
            }

            WasShownCornerDragged = false;
        }

        IsShowing = false;
    }

    private IEnumerator show(int currentPageBIndex, int totalPages)
    {
        _isWaitingToShowCorner = true;
        yield return Wait.Seconds(ui.ShowCornerTimeout);
        // With 10 pages, the right side gives way to the left from index 8 on, and the left to the
        // right at index 2 or below.
        if (_showSide == showSides.Right && currentPageBIndex >= totalPages - 2)
        {
            _showSide = showSides.Left;
        }
        else if (_showSide == showSides.Left && currentPageBIndex <= 2)
        {
            _showSide = showSides.Right;
        }

        IsShowing = true;
        var amount = ui.ShowCornerAmmount;
        if (_showSide == showSides.Right)
        {
            var start = edges.RightEdgeWithOffset(DragPosition.Top);
            album.StartFlip(isForward: true, start, DragPosition.Top, isRealFlip: false);
            // The fold is placed on the edge before the tween, so the lift starts from a flat
            // page. The target lies inward and down from the top corner, hence the opposite x sign
            // on the left side.
            album.UpdateRightToLeftFlip(start);
            album.TweenTo(start + new System.Numerics.Vector3(-amount.X, -amount.Y, 0), ui.ShowCornerTime, ui.TweenEase, null);
        }
        else
        {
            var start = edges.LeftEdgeWithOffset(DragPosition.Top);
            album.StartFlip(isForward: false, start, DragPosition.Top, isRealFlip: false);
            album.UpdateLeftToRightFlip(start);
            album.TweenTo(start + new System.Numerics.Vector3(amount.X, -amount.Y, 0), ui.ShowCornerTime, ui.TweenEase, null);
        }

        _isWaitingToShowCorner = false;
    }
}

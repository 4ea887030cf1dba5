/*
 * Runs the open book: it holds the current spread, turns leaves by drag or by itself, and flies
 * the book in and out. StartFlip loads the leaf's faces and the page under it, place() positions
 * them for one follow point, and afterFlip or a ConfigBack method settles the spread. Drags,
 * tweens and automatic turns all go through place(), so they share the follow point, flip mode and
 * drag position. Construct must run first, then Prepare with the pages, before transitions or
 * turns are built.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.SceneExtensions;
using Lumo.Sections;
using Lumo.Suspending;
using Lumo.UI;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;
using Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;
using Scenes.Dashboard.Views.VirtualAlbum.Album.ShowCorner;
using PageList = Lumo.Collections.List<Models.VirtualAlbum.Page>;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album;

/// <summary>
/// The page-turning book. A spread is known by the index of its right page: 0 is the cover alone on the right, the page count
/// the back alone on the left. A turning leaf is two flat pages inside a clip that turns with the fold: its front where it
/// still lies, its back mirrored over the fold, and the page beneath it in a second clip.
/// </summary>
public sealed class AlbumView : View<AlbumMapping>
{
    public const float DragFollowSpeed = 40;
    public const float OffsetForFlipForwardFactor = 0.3f;
    private const float BackdropFadeTime = 0.3f;

    private AlbumDimensions _dimensions;
    private PageCalculationsHelper _pageCalculations;
    private PivotHelper _pivots;
    private EdgeHelper _edges;
    private ShadowsManager _shadows;
    private PageManager _pageManager;
    private AutoFlipFactory _autoflip;
    private CornerShowManager _cornerShow;
    private DecorPools _decorPools;
    /// <summary>
    /// The tweener's resting pose, taken in Construct before anything moves it. It is the goal of
    /// the flight in and the reference for deciding which backdrop pattern to draw.
    /// </summary>
    private TransformValues _inTransformValues;
    private Vector3 _dialogRest;
    /// <summary>
    /// The pose on the desk; null means that the book has none, and the transitions then slide the
    /// dialog instead of flying the book.
    /// </summary>
    private TransformValues? _outTransformValues;
    private PageList _pages = [];
    /// <summary>
    /// The point that the turn is asked to follow, in the panel's space. Dragging eases it towards
    /// the pointer, and a tween moves it to an edge.
    /// </summary>
    private Vector3 _followPoint;
    /// <summary>
    /// The follow point after the page geometry has limited it: where the leaf's corner really
    /// lies. Releasing a drag is judged by this point.
    /// </summary>
    private Vector3 _pageDragPoint;
    private float _followXLimit;
    private FlipMode _flipMode;
    private string _dragPosition = DragPosition.Middle;
    private bool _isDragging;
    private bool _isTweening;
    private bool _isClosing;
    private Tween? _currentTween;

    [Inject] public VirtualAlbumSignals Signals { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    public int CurrentPageBIndex { get; private set; }

    public int totalPages => _pages.Count;

    public bool IsDragging => _isDragging;

    public AlbumDimensions Dimensions => _dimensions;

    public PageManager PageManager => _pageManager;

    public Vector3 PageDragPoint => _pageDragPoint;

    private PageHoldersMapping holders => ui.PageHolders;

    private Transform panel => ui.AlbumPanel;

    /// <summary>
    /// The order matters: the shadows ask the page manager which holders have pages, and the corner
    /// show needs the page manager and the edges, so those are made first. The hot spots receive
    /// this view before the managers exist. The book ends up inactive and waits for Prepare or
    /// ActivateWithTweenTransformValues.
    /// </summary>
    [PostConstruct]
    public void Construct()
    {
        holders.Left.Self.Owner.IsActive = false;
        holders.Right.Self.Owner.IsActive = false;
        _dimensions = new AlbumDimensions(panel.Size.X, panel.Size.Y);
        _pageCalculations = new PageCalculationsHelper(_dimensions);
        _pivots = new PivotHelper(_dimensions);
        _edges = new EdgeHelper(_dimensions);
        _inTransformValues = new TransformValues(ui.Tweener);
        _dialogRest = ui.Dialog.Transform.LocalPosition;
        _followXLimit = _dimensions.PageWidth / 20;
        // Both clips are far taller than a page, and the turning one is wider than the spread, so
        // that they still cover the leaf when the fold leans.
        ui.NextPageClip.Size = new(_dimensions.PageWidth, 3 * _dimensions.PageHeight);
        holders.TurnPageHolder.Size = new(2 * _dimensions.PageWidth + _dimensions.PageHeight, 3 * _dimensions.PageHeight);
        ui.HotSpots.AddView<HotSpotsView>().Init(this);
        _autoflip = new AutoFlipFactory(ui.AutoFlip, this, _dimensions);
        _decorPools = new DecorPools(ui.DecorPools);
        _pageManager = new PageManager(holders.PreloadedPages, _decorPools, holders.RightNext, ui.TopHolder);
        _shadows = new ShadowsManager(ui.Shadows, _dimensions, holders, _pageManager.PageIsInHolder);
        _cornerShow = new CornerShowManager(ui.cornerShow, this, _dimensions, _pageManager, _edges, holders);
        Deactivate();
    }

    public void Prepare(AlbumWithPages albumWithPages)
    {
        // A book that is already active keeps its pose. After ActivateWithTweenTransformValues it
        // therefore still lies on the desk and can fly from there, while an inactive one is put
        // straight at rest.
        if (!Owner.IsActive)
        {
            Owner.IsActive = true;
            ui.Tweener.LocalPosition = _inTransformValues.LocalPosition;
            ui.Tweener.LocalRotation = _inTransformValues.LocalRotation;
            ui.Tweener.LocalScale = _inTransformValues.LocalScale;
        }

        _pages = albumWithPages.Pages;
        // Pages are released before new ones are loaded, and the page manager must know the new
        // list before the holders of the first spread are filled from it.
        holdStillPages(false);
        _pageManager.Prepare(_pages);
        CurrentPageBIndex = 0;
        updateNextPages(false, false);
        _cornerShow.Start(CurrentPageBIndex, totalPages);
        _isClosing = false;
    }

    public Page? GetCurrentPageA() => leftPageOf(CurrentPageBIndex);

    /// <summary>
    /// With 10 pages, index 4 gives page 4 here and page 3 on the left; at index 10 the right side
    /// is empty and this is null.
    /// </summary>
    public Page? GetCurrentPageB() => CurrentPageBIndex < totalPages ? _pages[CurrentPageBIndex] : null;

    /// <summary>
    /// Changes the number alone: no page is loaded and no shadow updated, so the holders have to be
    /// brought in line by a turn.
    /// </summary>
    public void SetCurrentPageBIndex(int index) => CurrentPageBIndex = index;

    /// <summary>
    /// Asks the views of the two visible pages; a side without a page or without a view is passed
    /// over.
    /// </summary>
    public void CollectPageContent()
    {
        _pageManager.GetViewForPage(GetCurrentPageA())?.CollectPageContent();
        _pageManager.GetViewForPage(GetCurrentPageB())?.CollectPageContent();
    }

    /// <summary>Puts the book where the desk shows it closed, to fly from there.</summary>
    public void ActivateWithTweenTransformValues(TransformValues outTransformValues)
    {
        Owner.IsActive = true;
        _outTransformValues = outTransformValues;
        // Position and rotation are set in world space but the scale is local, which is also how
        // the flight back treats this pose.
        ui.Tweener.Position = outTransformValues.Position;
        ui.Tweener.Rotation = outTransformValues.Rotation;
        ui.Tweener.LocalScale = outTransformValues.LocalScale;
    }

    /// <summary>The pose of the book when its cover lies where a closed album is shown, drawn at its own size.</summary>
    public static TransformValues PoseOfClosedBook(Transform closedAlbum)
    {
        // Makes a page as tall as the closed album appears: its drawn height times its world
        // scale, divided by the page height.
        var scale = closedAlbum.WorldScale.X * Theming.Kit.AlbumSize.Y / PageKit.Height;
        var pose = new TransformValues(closedAlbum);
        // The book's origin is on the spine, which is the left edge of the cover, so the pose
        // moves half a scaled page to the left. With a scale of 0.25 and a page 800 wide that is
        // 100 units.
        pose.Position -= closedAlbum.Right * (PageKit.Width / 2 * scale);
        pose.LocalScale = new Vector3(scale);
        return pose;
    }

    public void Deactivate()
    {
        // Forgetting the desk pose makes the next transition a slide, unless the book is activated
        // with a pose again.
        _outTransformValues = null;
        Owner.IsActive = false;
    }

    public IQueueable BuildFlipTo(Page? nextPageA, Page? nextPageB)
    {
        // The left page is tested first: null there means the cover, even when the right page is
        // null too. A null right page means the back; otherwise the right page's index names the
        // spread.
        var target = nextPageA is null ? 0 : nextPageB is null ? totalPages : _pages.IndexOf(nextPageB);
        // From here to the Delay the work happens while the queue is being built, not when it
        // plays. The matching Finish is the queue's last step, so a queue that is built but not
        // played to its end keeps the suspender delayed.
        _pageManager.DeleteNonVisiblePages(CurrentPageBIndex, target);
        StopShowCorner();
        Suspender.Delay(this, silentMode: true);
        // Lazy, so the turn starts from the spread that is current when the queue gets here; the
        // target was fixed above.
        return Q.Script(Q.Lazy(() => _autoflip.BuildFlip(CurrentPageBIndex, target)), Q.Delegation(() => Suspender.Finish(this)));
    }

    /// <summary>
    /// The desk pose is tested here but not used as a goal: the flight starts from where the book
    /// already lies and ends at rest.
    /// </summary>
    public IQueueable BuildAlbumInTransition(Page? startPageA, Page? startPageB) => Q.Parallel(
        BuildFlipTo(startPageA, startPageB),
        CanvasGroupTransitions.Fade.In(ui.Backdrop, BackdropFadeTime),
        _outTransformValues is { } values
            ? buildAlbumTransition(_inTransformValues, isWorld: false)
            : CanvasGroupTransitions.Move.In(ui.Dialog, Vector3.UnitY, 0.3f));

    /// <summary>
    /// The backdrop starts to fade after 0.7 seconds and takes 0.3, so it is gone as the one-second
    /// flight lands. The slide ends in Deactivate, whereas a flight leaves the book active for its
    /// caller to deactivate.
    /// </summary>
    public IQueueable BuildAlbumOutTransition() => _outTransformValues is { } values
        ? Q.Parallel(buildClose(), buildAlbumTransition(values, isWorld: true),
            Q.Script(Q.Timeout(1 - BackdropFadeTime), CanvasGroupTransitions.Fade.Out(ui.Backdrop, BackdropFadeTime)))
        : Q.Script(Q.Parallel(buildClose(), CanvasGroupTransitions.Move.Out(ui.Dialog, Vector3.UnitY, 0.3f)), Q.Delegation(Deactivate));

    public void OnMouseDragRightPage(string dragPosition)
    {
        // Without a page on the right there is nothing to lift, and a second zone pressed during a
        // drag is ignored.
        if (CurrentPageBIndex >= totalPages || _isDragging)
        {
            return;
        }

        // Must come before the pointer is limited and the flip started, since both read the mode,
        // the drag position or the dragging flag that it sets. If the drag took over a corner
        // already on show, its leaf is lifted and StartFlip is skipped.
        beginDrag(dragPosition, FlipMode.RightToLeft);
        if (!_cornerShow.WasShownCornerDragged)
        {
            StartFlip(isForward: true, limitPointerRange(transformPoint()), dragPosition, isRealFlip: true);
        }
    }

    public void OnMouseDragLeftPage(string dragPosition)
    {
        if (CurrentPageBIndex <= 0 || _isDragging)
        {
            return;
        }

        beginDrag(dragPosition, FlipMode.LeftToRight);
        if (!_cornerShow.WasShownCornerDragged)
        {
            StartFlip(isForward: false, limitPointerRange(transformPoint()), dragPosition, isRealFlip: true);
        }
    }

    public void OnMouseRelease()
    {
        if (!_isDragging)
        {
            return;
        }

        // Cleared first, so that OnUpdate stops pulling the follow point while the tween moves it.
        _isDragging = false;
        // A turn may complete before the corner reaches the spine. With a page 1000 wide, a
        // forward turn released at x = 350 falls back, and one released at x = 250 goes on; a
        // backward turn mirrors this at -300.
        var threshold = OffsetForFlipForwardFactor * _dimensions.PageWidth;
        var goesBack = _flipMode == FlipMode.RightToLeft
            ? _pageDragPoint.X > _dimensions.MiddleSpine.X + threshold
            : _pageDragPoint.X < _dimensions.MiddleSpine.X - threshold;
        if (goesBack)
        {
            tweenBack();
        }
        else
        {
            tweenForward();
        }
    }

    /// <summary>
    /// Lifts the leaf that a turn forward (from right to left) or back would carry: its front is the page that lay on that
    /// side, its back the next one over, and the page beneath it the one after that.
    /// </summary>
    public void StartFlip(bool isForward, Vector3 point, string dragPosition, bool isRealFlip)
    {
        var b = CurrentPageBIndex;
        // At the back no leaf is left to turn forward, and at the cover none to turn back.
        if (isForward ? b >= totalPages : b <= 0)
        {
            return;
        }

        if (isRealFlip)
        {
            Signals.PageFlipStartSignal.Dispatch();
        }

        (_flipMode, _dragPosition) = (isForward ? FlipMode.RightToLeft : FlipMode.LeftToRight, dragPosition);
        // A dragged leaf starts near its own edge and OnUpdate eases it towards the pointer;
        // otherwise it starts at the given point.
        _followPoint = !_isDragging ? point
            : isForward ? _edges.RightEdgeWithOffset(dragPosition) : _edges.LeftEdgeWithOffset(dragPosition);
        // The two clips get opposite pivots because both are later placed on the fold and must
        // reach away from it to either side: one over the turning leaf, the other over the page
        // being revealed.
        var (spineSide, outerSide) = isForward ? (0f, 1f) : (1f, 0f);
        ui.NextPageClip.Pivot = new(spineSide, _pivots.GetNextPageYPivot(dragPosition));
        holders.TurnPageHolder.Pivot = new(outerSide, _pivots.GetTurnPageYPivot(dragPosition));

        // The holder names tell where a face ends up in the spread, not where it starts: in a
        // forward turn the front lies in Left and the back in Right.
        var (front, back, staticHolder, beneath, step) = isForward
            ? (holders.Left, holders.Right, holders.RightNext, holders.LeftNext, 1)
            : (holders.Right, holders.Left, holders.LeftNext, holders.RightNext, -1);
        front.Self.Owner.IsActive = true;
        front.Self.Pivot = Vector2.Zero;
        front.Self.LocalPosition = staticHolder.Self.LocalPosition;
        front.Self.LocalRotation = Quaternion.Identity;
        // From spread 4, a forward turn has page 4 in front, 5 on the back and 6 revealed; a
        // backward turn has 3, 2 and 1.
        var frontIndex = isForward ? b : b - 1;
        // Has to empty the static holder before the revealed page is put into it further down.
        takeFrontPage(front, staticHolder, frontIndex);
        front.Self.SiblingIndex = 0;

        back.Self.Owner.IsActive = true;
        back.Self.Pivot = new(spineSide, 0);
        // The pivot and the position shift together: for a backward turn the pivot is the right
        // edge and the position moves by a page width, so the page covers the same place.
        back.Self.LocalPosition = staticHolder.Self.LocalPosition + new Vector3(spineSide * _dimensions.PageWidth, 0, 0);
        back.Self.LocalRotation = Quaternion.Identity;
        var backIndex = frontIndex + step;
        // An index outside the book is passed with false as a page that does not exist, as happens
        // with the revealed page when the last leaf is turned.
        _pageManager.AddPage(back, backIndex >= 0 && backIndex < totalPages, backIndex, isRealFlip);
        var grabbed = _pivots.GetGrabbedPageYPivot(dragPosition);
        var edges = _shadows.PageEdgeShadows;
        if (isForward)
        {
            edges.ActivateRightWrapper(true);
            edges.SetRightWrapperParent(holders.TurnPageHolder);
        }
        else
        {
            edges.ActivateLeftWrapper(true);
            edges.SetLeftWrapperParent(holders.TurnPageHolder);
        }

        back.Self.SetParent(holders.TurnPageHolder);
        // The pivot's height follows the grabbed corner or edge, so that place() can put this
        // point of the leaf on the drag point. The edge shadow gets the same pivot and moves along
        // with it.
        back.Self.Pivot = new(spineSide, grabbed);
        if (isForward)
        {
            edges.SetRightShadowPivot(spineSide, grabbed);
        }
        else
        {
            edges.SetLeftShadowPivot(spineSide, grabbed);
        }

        var revealedIndex = frontIndex + 2 * step;
        _pageManager.AddPage(staticHolder, revealedIndex >= 0 && revealedIndex < totalPages, revealedIndex, isRealFlip);
        beneath.Self.SiblingIndex = 0;

        // Comes after both AddPage calls, because the still shadows depend on which holders now
        // have a page.
        updateStaticShadows();
        if (isForward)
        {
            _shadows.SetRightToLeftShadowPivots(dragPosition);
        }
        else
        {
            _shadows.SetLeftToRightShadowPivots(dragPosition);
        }

        // A forward turn shades the right page's front and the left page's back, a backward turn
        // the other two. The shade on the revealed page is shown only if there is such a page.
        _shadows.ActivateRightPageFrontShadow(isForward);
        _shadows.ActivateLeftPageFrontShadow(!isForward);
        _shadows.ActivateRightPageBackShadow(!isForward);
        _shadows.ActivateLeftPageBackShadow(isForward);
        _shadows.ActivateLeftNextPageShadow(!isForward && _pageManager.PageIsInHolder(holders.LeftNext));
        _shadows.ActivateRightNextPageShadow(isForward && _pageManager.PageIsInHolder(holders.RightNext));
    }

    /// <summary>Places the leaf of a forward turn for a point that its corner follows.</summary>
    public void UpdateRightToLeftFlip(Vector3 followPoint) => place(followPoint, isForward: true);

    public void UpdateLeftToRightFlip(Vector3 followPoint) => place(followPoint, isForward: false);

    /// <summary>Ends an automatic turn: the leaf is laid on the other side.</summary>
    public void ReleasePageInstantly()
    {
        _isDragging = false;
        var isForward = _flipMode == FlipMode.RightToLeft;
        // Lays the leaf down on the far edge first, so that afterFlip hands the pages over from
        // their final place.
        place(isForward ? _edges.LeftEdge(_dragPosition) : _edges.RightEdge(_dragPosition), isForward);
        afterFlip(isForward, !isForward);
    }

    public void ResetTweens()
    {
        if (_currentTween is { IsDone: false })
        {
            _currentTween.Kill();
        }

        // Cleared here because the tween's own completion, which otherwise clears it, is being cut
        // short.
        _isTweening = false;
    }

    public void StopShowCorner() => _cornerShow.Stop(false, false, _flipMode);

    /// <summary>
    /// Drives the follow point through place(), so the clips and shadows move with it. The
    /// direction is read once at the start. onFinish runs while the view still counts as tweening.
    /// </summary>
    public void TweenTo(Vector3 target, float duration, Ease ease, Action? onFinish)
    {
        _isTweening = true;
        var isForward = _flipMode == FlipMode.RightToLeft;
        _currentTween = Tweens.To(() => _followPoint, point => place(point, isForward), target, duration).WithEase(ease)
            .OnComplete(() =>
            {
                onFinish?.Invoke();
                _isTweening = false;
            });
    }

    /// <summary>
    /// Undoes a forward turn without changing the spread: the front face returns to the right
    /// holder, and the left holder is loaded for the same index. The pages must be handed over
    /// before emptyLeaf clears the leaf's holders.
    /// </summary>
    public void ConfigBackFromRightToLeft()
    {
        _shadows.ActivateRightNextPageShadow(false);
        _shadows.ActivateLeftPageBackShadow(false);
        putAwayEdgeShadow(isForward: true);
        updateNextPages(false, true);
        backToPanel(holders.RightNext, holders.Right, holders.Left);
        emptyLeaf();
    }

    /// <summary>
    /// The mirror of the method above: here the front face lies in Right and goes back to the left
    /// holder.
    /// </summary>
    public void ConfigBackFromLeftToRight()
    {
        _shadows.ActivateLeftNextPageShadow(false);
        _shadows.ActivateRightPageBackShadow(false);
        putAwayEdgeShadow(isForward: false);
        updateNextPages(true, false);
        backToPanel(holders.LeftNext, holders.Left, holders.Right);
        emptyLeaf();
    }

    protected override void OnUpdate()
    {
        _pageManager.KeepPicturesAhead();
        if (_cornerShow.IsShowing || !_isDragging)
        {
            return;
        }

        var target = limitPointerRange(transformPoint());
        // Covers a share of the remaining way per frame: at 60 frames a second about two thirds,
        // and the whole way once a frame takes 0.025 seconds or more. The clamp keeps a slow frame
        // from overshooting.
        var share = Math.Clamp(DragFollowSpeed * Clock.Delta, 0, 1);
        var xy = _followPoint.XY + (target.XY - _followPoint.XY) * share;
        _followPoint = new Vector3(xy, _followPoint.Z + (0 - _followPoint.Z) * share);
        place(_followPoint, _flipMode == FlipMode.RightToLeft);
    }

    // After the flights and fades of this frame: the pattern is drawn only around the book while the book is where it rests,
    // wholly opaque, with a page on each side.
    protected override void OnLateUpdate()
    {
        var (book, rest) = (ui.Tweener, _inTransformValues);
        // The comparisons are exact, so the smallest offset from rest brings the whole pattern
        // back. A missing page does too, since the ground would show through on its side.
        var hides = book.LocalPosition == rest.LocalPosition && book.LocalRotation == rest.LocalRotation && book.LocalScale == rest.LocalScale
            && ui.Dialog.Transform.LocalPosition == _dialogRest && shownAlpha(ui.Dialog.Transform) >= 1
            && _pageManager.PageIsInHolder(holders.LeftNext) && _pageManager.PageIsInHolder(holders.RightNext);
        ui.FramingPattern.IsActive = hides;
        ui.WholePattern.IsActive = !hides;

        // Multiplies the alphas of the canvas groups from the dialog up to the root, so a fade of
        // a parent counts as well.
        static float shownAlpha(Transform? from)
        {
            var alpha = 1f;
            for (; from is not null; from = from.Parent)
            {
                alpha *= from.Owner.Get<CanvasGroup>()?.Alpha ?? 1;
            }

            return alpha;
        }
    }

    /// <summary>
    /// The back is tested first, so the last page lies on the left there. Of 10 pages, index 0 has
    /// no left page, 4 has page 3 and 10 has page 9.
    /// </summary>
    private Page? leftPageOf(int index) => index == totalPages ? _pages[^1] : index < 2 ? null : _pages[index - 1];

    private void beginDrag(string dragPosition, FlipMode mode)
    {
        _dragPosition = dragPosition;
        _isDragging = true;
        _flipMode = mode;
        _cornerShow.Stop(true, dragPosition == DragPosition.Top, mode);
        // A leaf still gliding is caught in flight; otherwise the old tween and the pointer would
        // both move the follow point.
        if (_isTweening)
        {
            _currentTween?.Kill();
            _isTweening = false;
        }
    }

    // The front of the leaf is the page that lay in the static holder, passed over without reloading.
    private void takeFrontPage(PageHolderMapping face, PageHolderMapping staticHolder, int index)
    {
        if (_pageManager.PageIsInHolder(staticHolder))
        {
            _pageManager.PassPage(staticHolder, face);
        }
        else
        {
            _pageManager.AddPage(face, index >= 0 && index < totalPages, index, true);
        }
    }

    private Vector3 transformPoint()
    {
        var projection = Projection.Of(panel.Owner);
        // If the pointer cannot be projected onto the panel, the last follow point is returned and
        // the leaf stays where it is.
        return projection.TryScreenToLocal(panel, Pointer.Position, out var local) ? local.WithZ() : _followPoint;
    }

    private Vector3 limitPointerRange(Vector3 point)
    {
        var isForward = _flipMode == FlipMode.RightToLeft;
        var (left, right) = (_dimensions.TopLeftEdge.X, _dimensions.TopRightEdge.X);
        // Keeps the point a twentieth of a page away from the edge where the turn began. With
        // pages 1000 wide, a forward turn allows x from -1000 to 950.
        var x = isForward ? Math.Clamp(point.X, left, right - _followXLimit) : Math.Clamp(point.X, left + _followXLimit, right);
        var y = point.Y;
        // A leaf held at its middle should hardly lean while on the side it came from. Its height
        // is pulled towards the range 0 to 5, or -5 to 0 below the middle, more strongly further
        // from the spine: with a page 1000 wide, y = 205 at x = 500 becomes 105.
        if (_dragPosition == DragPosition.Middle && (isForward ? x >= 0 : x <= 0))
        {
            var (lo, hi) = y >= 0 ? (0f, 5f) : (-5f, 0f);
            y += (Math.Clamp(y, lo, hi) - y) * Math.Min(Math.Abs(x) / _dimensions.PageWidth, 1);
        }

        return new Vector3(x, y, 0);
    }

    /// <summary>
    /// Derives the whole picture of a turn from one point: the limited drag point, the fold from
    /// that, then both clips, the faces inside them and the shadows. Nothing is carried over
    /// between calls except the holders' places, so it may be called for points in any order, once
    /// StartFlip has loaded the leaf.
    /// </summary>
    private void place(Vector3 followPoint, bool isForward)
    {
        _followPoint = followPoint;
        holdStillPages(true);
        var (front, back, revealed) = isForward
            ? (holders.Left, holders.Right, holders.RightNext)
            : (holders.Right, holders.Left, holders.LeftNext);
        var mode = isForward ? FlipMode.RightToLeft : FlipMode.LeftToRight;
        // The flat front and the revealed page go back to the panel before the clips move and
        // enter them again afterwards. Left inside, they would turn with the clip instead of lying
        // still.
        front.Self.SetParent(panel);
        front.Self.LocalRotation = Quaternion.Identity;
        revealed.Self.SetParent(panel);

        var corner = _edges.Edge(mode, _dragPosition);
        _pageDragPoint = _pageCalculations.CalcPageDragPoint(_dragPosition, followPoint);
        // Very near the starting corner the point is replaced by one at a set offset, which keeps
        // it apart from the corner that the fold is measured against.
        if (Vector3.Distance(_pageDragPoint, corner) < EdgeHelper.MagicEdgeOffset)
        {
            _pageDragPoint = isForward ? _edges.RightEdgeWithOffset(_dragPosition) : _edges.LeftEdgeWithOffset(_dragPosition);
        }

        var clip = _pageCalculations.CalcClipValues(mode, _dragPosition, _pageDragPoint);
        var holderAngle = isForward ? clip.ClipAngle + 90 : clip.ClipAngle - 90;
        var turn = holders.TurnPageHolder;
        turn.LocalRotation = Angles.Euler(0, 0, holderAngle);
        turn.LocalPosition = clip.T1;

        // The back face lies with its outer corner on the dragged point, its edge running to where the fold meets it.
        var towardsFold = clip.T1 - _pageDragPoint;
        // The back face is a child of the turned clip, so the clip's angle is subtracted: an edge
        // at 20 degrees in a clip at 65 gets -45. In a backward turn the page's pivot is on its
        // right and its edge runs the other way, hence the added 180.
        var edgeAngle = float.RadiansToDegrees(MathF.Atan2(towardsFold.Y, towardsFold.X));
        // Set in world space, because the drag point is in the panel's space while the face's
        // parent is the turned clip.
        back.Self.Position = panel.PointToWorld(_pageDragPoint);
        back.Self.LocalRotation = Angles.Euler(0, 0, isForward ? edgeAngle - holderAngle : edgeAngle + 180 - holderAngle);

        ui.NextPageClip.LocalRotation = Angles.Euler(0, 0, holderAngle);
        ui.NextPageClip.LocalPosition = clip.T1;
        revealed.Self.SetParent(ui.NextPageClip);
        // First among its siblings, so that the shadow in the same clip lies over the page.
        revealed.Self.SiblingIndex = 0;
        front.Self.SetParent(turn);
        front.Self.SiblingIndex = 0;

        // Brings the angle into 0 up to 360, as the remainder of a negative number is negative in
        // C#: -30 becomes 330.
        var angle = ((holderAngle % 360) + 360) % 360;
        var flipDistance = _pageCalculations.CalcFlipDistance(_dragPosition, mode, angle, clip.T1.X);
        var foldAmount = _pageCalculations.CalcPageFoldAmount(mode, angle, clip.T1);
        var edgeLength = _pageCalculations.CalcFlippedPageBottomEdgeLength(_dragPosition, mode, angle, clip.T1.X);
        if (isForward)
        {
            _shadows.UpdateRightToLeftShadows(flipDistance, foldAmount, edgeLength);
        }
        else
        {
            _shadows.UpdateLeftToRightShadows(flipDistance, foldAmount, edgeLength);
        }
    }

    private void tweenForward()
    {
        // Held until the leaf has landed and the spread is settled; the completion gives it back.
        Suspender.Delay(this, silentMode: true);
        var isForward = _flipMode == FlipMode.RightToLeft;
        var target = isForward ? _edges.LeftEdge(_dragPosition) : _edges.RightEdge(_dragPosition);
        TweenTo(target, dynamicDuration(target), ui.TweenEase, () =>
        {
            afterFlip(isForward, !isForward);
            Suspender.Finish(this);
        });
    }

    /// <summary>
    /// The tween runs to the edge where the leaf came from, and only then are the pages put back.
    /// The corner show starts last, when the leaf's holders are free again.
    /// </summary>
    private void tweenBack()
    {
        Suspender.Delay(this, silentMode: true);
        var isForward = _flipMode == FlipMode.RightToLeft;
        var target = isForward ? _edges.RightEdge(_dragPosition) : _edges.LeftEdge(_dragPosition);
        TweenTo(target, dynamicDuration(target), ui.TweenEase, () =>
        {
            if (isForward)
            {
                ConfigBackFromRightToLeft();
            }
            else
            {
                ConfigBackFromLeftToRight();
            }

            _isDragging = false;
            Suspender.Finish(this);
            _cornerShow.Start(CurrentPageBIndex, totalPages);
        });
    }

    /// <summary>A release far from where the leaf goes takes longer.</summary>
    public float DynamicDuration(float distance) =>
        ui.FlipFinishMinDuration + (ui.FlipFinishMaxDuration - ui.FlipFinishMinDuration) * distance / _dimensions.PageDiagonal;

    /// <summary>
    /// With the mapping's default times, a distance of zero takes 0.15 seconds, half a page
    /// diagonal 0.275 and a whole one 0.4; a longer way takes more, as nothing is clamped.
    /// </summary>
    private float dynamicDuration(Vector3 target) => DynamicDuration(Vector3.Distance(_followPoint, target));

    // While a leaf turns no page changes, so each is drawn from one picture of it however the leaf and its clips move.
    private void holdStillPages(bool isHeld) => _pageManager.HoldPagesInHolders(isHeld);

    /// <summary>
    /// Settles a finished turn. The two flags are opposites: passFromRightPage marks a forward
    /// turn, whose back face lies in Right and becomes the new left page.
    /// </summary>
    private void afterFlip(bool passFromRightPage, bool passFromLeftPage)
    {
        holdStillPages(false);
        // A leaf has two faces, so spread 4 becomes 6 or 2. The index changes before the holders
        // are filled, because updateNextPages loads by it.
        CurrentPageBIndex += passFromLeftPage ? -2 : 2;
        putAwayEdgeShadow(isForward: !passFromLeftPage);
        backToPanel(holders.LeftNext, holders.Left, holders.Right, holders.RightNext);
        updateNextPages(passFromRightPage, passFromLeftPage);

        // The leaf's other face waits among the loaded pages, where it keeps its stickers and its picture, not in a holder
        // that is switched off.
        _pageManager.ClearPage(holders.Left);
        _pageManager.ClearPage(holders.Right);
        holders.Left.Self.Owner.IsActive = false;
        holders.Right.Self.Owner.IsActive = false;
        _shadows.DeactivatePageShadows();
        _cornerShow.Start(CurrentPageBIndex, totalPages);
        // Sent after the holders and shadows are settled, so that listeners asking for the current
        // pages get the new spread.
        Signals.PageFlippedSignal.Dispatch(GetCurrentPageA(), GetCurrentPageB());
        if (!_isClosing)
        {
            var index = CurrentPageBIndex;
            StartRoutine(preloadAtEndOfFrame(index));
        }
    }

    // A page at a time, at the end of a frame each, so that no one frame makes them all; a turn that comes first stops it.
    // The frame in which the leaf lands draws the whole spread anew, so the first page waits for the frame after.
    private System.Collections.IEnumerator preloadAtEndOfFrame(int index)
    {
        yield return null;
        // Preloading is the last operand of the condition: it runs only if the spread is unchanged
        // and nothing is moving or closing, and its false answer ends the loop.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (CurrentPageBIndex == index && !_isDragging && !_isTweening && !_isClosing && _pageManager.PreloadSurroundingPage(index));
    }

    // Fills the holders of the still spread; a turned leaf hands its faces over instead of loading them again.
    private void updateNextPages(bool passFromRight, bool passFromLeft)
    {
        // The left holder shows page b - 1 and the right one page b. At 0 the left is empty, and
        // at the page count the right is.
        var b = CurrentPageBIndex;
        if (passFromRight)
        {
            _pageManager.PassPage(holders.Right, holders.LeftNext);
        }
        else
        {
            _pageManager.AddPage(holders.LeftNext, b > 0 && b <= totalPages, b - 1, true);
        }

        if (passFromLeft)
        {
            _pageManager.PassPage(holders.Left, holders.RightNext);
        }
        else
        {
            _pageManager.AddPage(holders.RightNext, b >= 0 && b < totalPages, b, true);
        }

        updateStaticShadows();
    }

    /// <summary>
    /// Reverses what StartFlip did with the edge shadow; left in the turning clip it would be moved
    /// by the next turn in either direction.
    /// </summary>
    private void putAwayEdgeShadow(bool isForward)
    {
        var edges = _shadows.PageEdgeShadows;
        if (isForward)
        {
            edges.ActivateRightWrapper(false);
            edges.SetRightWrapperParent(panel);
        }
        else
        {
            edges.ActivateLeftWrapper(false);
            edges.SetLeftWrapperParent(panel);
        }
    }

    private void updateStaticShadows()
    {
        _shadows.UpdateOcclusionShadows();
        _shadows.UpdateCenterShadows();
    }

    /// <summary>
    /// Takes the given holders out of the clips and removes the pivot and rotation of the turn. The
    /// still holders are then placed by their lower left corners, which is right only with the
    /// pivot at zero.
    /// </summary>
    private void backToPanel(params PageHolderMapping[] moved)
    {
        foreach (var holder in moved)
        {
            holder.Self.SetParent(panel);
            holder.Self.Pivot = Vector2.Zero;
            holder.Self.LocalRotation = Quaternion.Identity;
        }

        holders.LeftNext.Self.LocalPosition = new(-_dimensions.PageWidth, -_dimensions.PageHeight / 2, 0);
        holders.RightNext.Self.LocalPosition = new(0, -_dimensions.PageHeight / 2, 0);
        // Moving LeftNext to the front of the list second leaves it first and RightNext after it,
        // with the panel's other children behind them in order.
        holders.RightNext.Self.SiblingIndex = 0;
        holders.LeftNext.Self.SiblingIndex = 0;
    }

    /// <summary>
    /// Clears what is left in the leaf after a turn was taken back. The front page must already
    /// have been passed to its still holder.
    /// </summary>
    private void emptyLeaf()
    {
        holdStillPages(false);
        _pageManager.ClearPage(holders.Left);
        _pageManager.ClearPage(holders.Right);
        holders.Left.Self.Owner.IsActive = false;
        holders.Right.Self.Owner.IsActive = false;
        _shadows.DeactivatePageShadows();
        updateStaticShadows();
    }

    /// <summary>
    /// Lazy, so the start is read and older tweens on the book are killed when the flight begins,
    /// not when it is built.
    /// </summary>
    private IQueueable buildAlbumTransition(TransformValues values, bool isWorld) => Q.Lazy(() =>
    {
        Tweens.Kill(ui.Tweener);
        var tweener = ui.Tweener;
        // The tweens work in local space, so a world pose is converted first; the conjugate of the
        // parent's unit rotation is its inverse. The scale is taken as it is.
        var (position, rotation) = isWorld
            ? (tweener.Parent!.PointToLocal(values.Position), Quaternion.Conjugate(tweener.Parent.Rotation) * values.Rotation)
            : (values.LocalPosition, values.LocalRotation);
        return Q.Parallel(
            Q.Tween(tweener.AnimatedLocalPosition.TweenTo(position, 1)),
            Q.Tween(tweener.AnimatedLocalRotation.TweenTo(rotation, 1)),
            Q.Tween(tweener.AnimatedLocalScale.TweenTo(values.LocalScale, 1)));
    });

    private IQueueable buildClose()
    {
        // Without pages there is no cover to turn to, and just the closing flag is set once the
        // queue plays.
        if (totalPages == 0)
        {
            return Q.Delegation(() => _isClosing = true);
        }

        // Set while building, before the turns play, so that afterFlip starts no preloading on the
        // way back. The null left page makes the target the cover, and the other pages are removed
        // after the turn has ended.
        _isClosing = true;
        return Q.Script(BuildFlipTo(null, _pages[0]), Q.Delegation(_pageManager.RemoveAllPagesAfterCover));
    }
}

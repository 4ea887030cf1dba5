using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What an object inherits from the canvases, groups, clips and snapshots above it. View and clip index the list's tables;
/// what is offstage is neither shown nor hit.
/// </summary>
internal record struct DrawContext(int View, int SortOrder, int Clip, float Alpha, bool BlocksHits, bool IsOffstage = false);

internal readonly record struct DrawItem(Graphic Graphic, DrawContext Context, float Depth, int TreeOrder) : IComparable<DrawItem>
{
    public float Alpha => Context.Alpha * Graphic.Color.A;

    public int CompareTo(DrawItem other) =>
        Context.SortOrder != other.Context.SortOrder ? Context.SortOrder.CompareTo(other.Context.SortOrder)
        : Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : TreeOrder - other.TreeOrder;
}

/// <param name="Graphics">How many graphics lie within it, in clips within it too.</param>
/// <param name="HasBlends">Whether any of them blends with what lies beneath otherwise than by covering it.</param>
internal readonly record struct ClipLink(RectClip Clip, int Parent, int Graphics = 0, bool HasBlends = false);

/// <summary>A camera, or the overlay, as it stands in this frame.</summary>
internal sealed class Viewpoint
{
    public Camera? Camera;
    public Projection Projection;
    public Matrix4x4 Matrix;
}

/// <summary>The world's graphics, flattened into the order in which they are painted. Rebuilding allocates nothing.</summary>
internal sealed class DrawList
{
    public const int None = -1;

    private readonly List<DrawItem> _items = [];
    private readonly List<ClipLink> _clips = [];
    private readonly List<Viewpoint> _views = [];
    private readonly List<Snapshot> _snapshots = [];
    private readonly bool _isForHits;
    private int _viewCount;
    private int _blends;
    private bool _isInOrder;

    /// <param name="isForHits">
    /// Whether it only finds what is shown and hit: it then leaves out what is offstage, and notes nothing in the snapshots,
    /// whose places below them are those in the list that draws them.
    /// </param>
    public DrawList(bool isForHits = false) => _isForHits = isForHits;

    /// <summary>The snapshots in use that the list holds, with the graphics below each.</summary>
    public IReadOnlyList<Snapshot> Snapshots => _snapshots;

    public Viewpoint ViewOf(in DrawItem item) => _views[item.Context.View];

    public ClipLink ClipAt(int index) => _clips[index];

    /// <summary>The graphics below a snapshot in this frame's list.</summary>
    public ReadOnlySpan<DrawItem> Below(Snapshot snapshot) =>
        snapshot.Below is var (start, end) ? CollectionsMarshal.AsSpan(_items)[start..end] : [];

    public ReadOnlySpan<DrawItem> Rebuild()
    {
        _items.Clear();
        _clips.Clear();
        _snapshots.Clear();
        (_viewCount, _blends, _isInOrder) = (0, 0, true);
        for (var i = 0; i < World.Roots.Count; i++)
        {
            Visit(World.Roots[i], new DrawContext(View: None, SortOrder: 0, Clip: None, Alpha: 1, BlocksHits: true));
        }

        var items = CollectionsMarshal.AsSpan(_items);
        if (!_isInOrder)
        {
            items.Sort();
            foreach (var snapshot in _snapshots)
            {
                snapshot.Below = SortedBelow(items, snapshot);
            }
        }

        return items;
    }

    /// <summary>
    /// Where the graphics below a snapshot that are drawn in its canvas order and camera lie once the list is sorted: right
    /// after it, and still in the order of the tree. A held snapshot stands in for all of them or none.
    /// </summary>
    private static (int Start, int End)? SortedBelow(ReadOnlySpan<DrawItem> items, Snapshot snapshot)
    {
        var (first, end) = snapshot.Below!.Value;
        var at = 0;
        while (at < items.Length && !ReferenceEquals(items[at].Graphic, snapshot))
        {
            at++;
        }

        if (at == items.Length)
        {
            return null;
        }

        var (own, next) = (items[at], at + 1);
        while (next < items.Length && items[next] is var item && item.TreeOrder >= first && item.TreeOrder < end
               && item.Context.SortOrder == own.Context.SortOrder && item.Depth == own.Depth)
        {
            next++;
        }

        return snapshot.IsHeld && next - at - 1 < end - first ? null : (at + 1, next);
    }

    private void Visit(SceneObject node, DrawContext context)
    {
        if (!node.IsActiveInTree)
        {
            return;
        }

        RectClip? clip = null;
        OneSided? face = null;
        Snapshot? snapshot = null;
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Canvas canvas when !Enter(canvas, ref context):
                    return;
                case CanvasGroup { Enabled: true } group:
                    context.Alpha *= group.Alpha;
                    context.BlocksHits &= group.BlocksHits;
                    break;
                case RectClip { Enabled: true } found:
                    clip = found;
                    break;
                case OneSided { Enabled: true } found:
                    face = found;
                    break;
                case Snapshot { IsRunning: true, IsInUse: true } found:
                    snapshot = found;
                    context.IsOffstage |= found.IsOffstage;
                    break;
                case Snapshot unused when !_isForHits:
                    // Out of use it stands in for nothing: what it last stood in for may no longer lie where it did.
                    unused.Below = null;
                    break;
            }
        }

        if ((_isForHits && context.IsOffstage)
            || (face is not null && ViewFor(node, context) is var view and not None && !face.IsSeenFrom(_views[view].Projection.Eye)))
        {
            return;
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component.IsRunning && component is Graphic graphic)
            {
                Add(graphic, context);
            }
        }

        if (clip is not null)
        {
            _clips.Add(new ClipLink(clip, context.Clip));
            context.Clip = _clips.Count - 1;
        }

        var (first, blends) = (_items.Count, _blends);
        foreach (var child in node.Transform.ChildSpan)
        {
            Visit(child.Owner, context);
        }

        if (clip is not null)
        {
            _clips[context.Clip] = _clips[context.Clip] with { Graphics = _items.Count - first, HasBlends = _blends > blends };
        }

        if (snapshot is not null && !_isForHits)
        {
            snapshot.Below = (first, _items.Count);
            _snapshots.Add(snapshot);
        }
    }

    /// <summary>Takes on a canvas's view and order; false when nothing below it is shown.</summary>
    private bool Enter(Canvas canvas, ref DrawContext context)
    {
        if (!canvas.Enabled)
        {
            return false;
        }

        if (canvas.SortOrder is { } order)
        {
            (context.SortOrder, context.Clip) = (order, None);
        }

        if (canvas.Mode == CanvasMode.Inherit && context.View != None)
        {
            return true;
        }

        canvas.Fit();
        context.Clip = None;
        context.View = canvas.EffectiveMode == CanvasMode.Overlay ? IndexOf(null) : ViewThrough(canvas.EventCamera, canvas.Owner);
        return context.View != None;
    }

    private void Add(Graphic graphic, DrawContext context)
    {
        context = graphic is ScreenEffect effect
            ? context with { View = IndexOf(null), SortOrder = effect.SortOrder, Clip = None }
            : context with { View = ViewFor(graphic.Owner, context) };
        if (context.View != None)
        {
            var item = new DrawItem(graphic, context, _views[context.View].Camera?.Depth ?? float.MaxValue, _items.Count);
            _isInOrder &= _items.Count == 0 || _items[^1].CompareTo(item) < 0;
            _items.Add(item);
            _blends += graphic.Blend == Blend.Normal ? 0 : 1;
        }
    }

    // Outside any canvas each object is seen by the camera for its own layer.
    private int ViewFor(SceneObject node, in DrawContext context) =>
        context.View != None ? context.View : ViewThrough(Camera.ForLayer(node.Layer), node);

    private int ViewThrough(Camera? camera, SceneObject seen) =>
        camera is { IsRunning: true } && camera.Shows(seen.Layer) ? IndexOf(camera) : None;

    private int IndexOf(Camera? camera)
    {
        for (var i = 0; i < _viewCount; i++)
        {
            if (_views[i].Camera == camera)
            {
                return i;
            }
        }

        if (_viewCount == _views.Count)
        {
            _views.Add(new Viewpoint());
        }

        var view = _views[_viewCount];
        view.Camera = camera;
        view.Projection = Projection.Of(camera);
        view.Matrix = view.Projection.Matrix;
        return _viewCount++;
    }
}

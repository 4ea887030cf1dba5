/*
 * Records where the object has been and draws that path as a filled shape. OnLateUpdate appends
 * world positions to _marks and drops expired ones from the front, so the list runs from oldest to
 * newest. Paint and PaintBounds convert the marks to local space on each call, because the marks
 * stay put while the object moves on.
 */
using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>A tapering streak along the way that its object has just come.</summary>
public sealed class Trail : Graphic
{
    private readonly List<(Vector3 World, float Time)> _marks = [];

    public Trail() => TakesHits = false;

    /// <summary>How many seconds of the way are shown.</summary>
    public float Duration { get; set; } = 0.4f;

    /// <summary>The width at the head, in the object's own units.</summary>
    public float Width { get; set; } = 24;

    internal override SKRect PaintBounds
    {
        get
        {
            // The union starts from a point at the local origin, so the bounds also take in the
            // object's own position.
            var bounds = SKRect.Empty;
            foreach (var (world, _) in _marks)
            {
                bounds = SKRect.Union(bounds, SKRect.Create(Transform.PointToLocal(world).XY.ToSkia(), SKSize.Empty));
            }

            return _marks.Count < 2 ? SKRect.Empty : bounds.Grown(Width);
        }
    }

    public void Clear() => _marks.Clear();

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Width);
        // Marks age even while the object rests, so the frame number changes the look until the
        // list is empty.
        look.Add(_marks.Count > 0 ? Clock.Frame : 0);
    }

    internal override void Paint(Painter painter)
    {
        using var builder = new SKPathBuilder();
        // One side fills from the front and the other from the back, giving a closed loop: with
        // three marks, mark 0 sets points 0 and 5, mark 2 sets 2 and 3.
        var edge = new SKPoint[2 * _marks.Count];
        for (var i = 0; i < _marks.Count; i++)
        {
            var along = (PointAt(i + 1) - PointAt(i - 1)).Direction;
            var across = new Vector2(-along.Y, along.X) * RadiusAt(i);
            (edge[i], edge[^(i + 1)]) = ((PointAt(i) + across).ToSkia(), (PointAt(i) - across).ToSkia());
        }

        var head = PointAt(_marks.Count - 1).ToSkia();
        builder.AddPoly(edge, close: true);
        builder.AddCircle(head.X, head.Y, RadiusAt(_marks.Count - 1), SKPathDirection.Clockwise);
        using var path = builder.Detach();
        painter.Canvas.DrawPath(path, painter.Solid(Color.WithAlpha(1)));
    }

    protected override void OnLateUpdate()
    {
        if (_marks.Count == 0 || _marks[^1].World != Transform.Position)
        {
            _marks.Add((Transform.Position, Clock.Time));
        }

        while (_marks.Count > 0 && Clock.Time - _marks[0].Time >= Duration)
        {
            _marks.RemoveAt(0);
        }
    }

    protected override void OnDisabled() => Clear();

    /// <summary>
    /// Clamping lets the end marks stand in for their missing neighbours; the list must not be
    /// empty.
    /// </summary>
    private Vector2 PointAt(int index) => Transform.PointToLocal(_marks[Math.Clamp(index, 0, _marks.Count - 1)].World).XY;

    /// <summary>
    /// Full at age 0 and nothing at Duration: width 24, duration 0.4 and age 0.1 give 12 * 0.75 =
    /// 9.
    /// </summary>
    private float RadiusAt(int index) => Width / 2 * Scalar.InverseLerp(Duration, 0, Clock.Time - _marks[index].Time);
}

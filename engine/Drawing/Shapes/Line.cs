using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>A line through points of its object's own plane.</summary>
public sealed class Line : Graphic
{
    private SKPath? _path;

    public Line() => TakesHits = false;

    /// <summary>The points in the object's own space; z is not drawn. To change them, set a new list.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            field = value;
            _path?.Dispose();
            _path = null;
        }
    } = [];

    public float Width { get; set; } = 6;
    public float Dash { get; set; }
    public float Gap { get; set; }

    /// <summary>A halo along the line; its offset is not used.</summary>
    public Shadow Glow { get; set; }

    internal override SKRect PaintBounds => Points.Count < 2 ? SKRect.Empty : Glow.Around(Path.Bounds.Grown(Width));

    private SKPath Path => _path ??= Trace();

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Points);
        look.Add(Width);
        look.Add(Dash);
        look.Add(Gap);
        look.Add(Glow);
    }

    internal override void Paint(Painter painter)
    {
        // A few faint, ever wider strokes look like a blur and cost far less.
        const int haloRings = 5;
        for (var ring = Glow.IsVisible ? haloRings : 0; ring > 0; ring--)
        {
            var width = Width + 2 * (Glow.Spread + 2 * Glow.Blur * ring / haloRings);
            painter.Canvas.DrawPath(Path, painter.Pen(Glow.Color.WithAlpha(Glow.Color.A / (haloRings + ring)), width));
        }

        var pen = painter.Pen(Color.WithAlpha(1), Width);
        pen.PathEffect = PaintEffects.Dash(Dash, Gap);
        painter.Canvas.DrawPath(Path, pen);
    }

    protected override void OnDestroyed() => _path?.Dispose();

    private SKPath Trace()
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. Points.Select(point => point.XY.ToSkia())], close: false);
        return path.Detach();
    }
}

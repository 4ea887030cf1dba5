using SkiaSharp;

namespace Engine;

/// <summary>
/// Cuts everything below its object, for drawing and for hits, to the object's rectangle however that is turned.
/// </summary>
public sealed class RectClip : Component
{
    private readonly OutlineGeometry _geometry = new();

    public Corners Corners { get; set; }
    public Slant Slant { get; set; }

    /// <summary>Adds what decides, beside its rectangle and pose, what it leaves of what lies below it.</summary>
    internal void AddLook(ref HashCode look)
    {
        look.Add(Corners);
        look.Add(Slant);
    }

    internal void Apply(SKCanvas canvas, bool isUpright) =>
        _geometry.Of(new Outline(Transform.Rect.ToSkia(), Corners, Slant)).Clip(canvas, isUpright);

    /// <summary>Clears what was drawn outside it into a layer of its own (see <see cref="OutlineGeometry.CutOutside"/>).</summary>
    internal void CutOutside(SKCanvas canvas, bool isAccelerated) =>
        _geometry.Of(new Outline(Transform.Rect.ToSkia(), Corners, Slant)).CutOutside(canvas, isAccelerated);

    protected override void OnDestroyed() => _geometry.Dispose();
}

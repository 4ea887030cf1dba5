using SkiaSharp;

namespace Engine;

/// <summary>A rectangle that takes hits and draws nothing.</summary>
public class HitArea : Graphic
{
    internal override SKRect PaintBounds => SKRect.Empty;

    internal override void Paint(Painter painter)
    {
    }
}

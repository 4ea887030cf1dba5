using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws a material over the whole screen, wherever its object is. A shader that declares <c>_MainTex</c> gets the screen so
/// far in it, at the price of a copy each frame; one that does not is simply blended on top.
/// </summary>
public sealed class ScreenEffect : Graphic
{
    private readonly SurfaceShader _surface = new();

    public ScreenEffect() => TakesHits = false;

    public Material? Material { get; set; }

    /// <summary>Canvases of a higher sort order lie above the effect.</summary>
    public int SortOrder { get; set; } = int.MaxValue;

    internal override SKRect PaintBounds => Material is null ? SKRect.Empty : SKRect.Create(short.MaxValue, short.MaxValue);

    internal override void Paint(Painter painter)
    {
        var readsScreen = Material!.Shader?.Has(Shader.MainTexture) == true;
        using var copy = readsScreen ? painter.Canvas.Surface?.Snapshot(SKRectI.Round(painter.Viewport)) : null;
        var screen = copy is null ? null : new ScreenCopy(copy);
        if (_surface.For(painter, this, Material, screen, SkiaConversions.UnitSquare, painter.Viewport) is { } shader)
        {
            painter.Canvas.DrawRect(painter.Viewport, painter.Tinted(Color, shader));
        }

        // The copy may live on the graphics card, and must not outlast the frame.
        if (readsScreen)
        {
            painter.ReleasePaint();
            _surface.Dispose();
        }
    }

    protected override void OnDestroyed() => _surface.Dispose();

    private sealed class ScreenCopy(SKImage image) : Texture(image.Width, image.Height)
    {
        public override void Unload()
        {
        }

        internal override SKImage ImageFor(Vector2 shownPixels, bool isFresh = false) => image;
    }
}

using SkiaSharp;

namespace Engine;

/// <summary>Where the screen lies on a surface of any shape, and the black bars around it.</summary>
internal sealed class Letterbox
{
    private readonly SKPaint _paint = new() { Color = SKColors.Black, IsAntialias = false };

    /// <summary>The largest rectangle of the screen's shape in the middle of a surface, in pixels from its top left.</summary>
    public static SKRect ViewportIn(int width, int height)
    {
        var zoom = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (shownWidth, shownHeight) = (MathF.Round(Screen.Width * zoom), MathF.Round(Screen.Height * zoom));
        var (left, top) = (MathF.Floor((width - shownWidth) / 2), MathF.Floor((height - shownHeight) / 2));
        return SKRect.Create(left, top, shownWidth, shownHeight);
    }

    /// <summary>Whether the screen leaves part of a surface of this size around it.</summary>
    public static bool IsNeeded(SKRect viewport, int width, int height) => viewport.Width < width || viewport.Height < height;

    /// <summary>Blackens what lies around the screen on a surface of another shape.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport, int width, int height)
    {
        if (!IsNeeded(viewport, width, height))
        {
            return;
        }

        Span<SKRect> bars =
        [
            new(0, 0, width, viewport.Top),
            new(0, viewport.Bottom, width, height),
            new(0, viewport.Top, viewport.Left, viewport.Bottom),
            new(viewport.Right, viewport.Top, width, viewport.Bottom),
        ];
        foreach (var bar in bars)
        {
            if (bar.HasArea())
            {
                canvas.DrawRect(bar, _paint);
            }
        }
    }
}

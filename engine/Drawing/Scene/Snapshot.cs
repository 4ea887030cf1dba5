using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// While held, draws everything below its object from one picture of it, taken when it is next drawn: for a still part that
/// is moved around and cut many times a frame, such as a page that is being turned. What lies outside the object's
/// rectangle is left out of the picture, and changes below it show only once it is let go.
/// </summary>
public sealed class Snapshot : Graphic
{
    private SKImage? _image;
    private SKMatrix _imageToLocal;
    private Vector2 _pixelScale;
    private nint _context;
    private SKMatrix _lastSeen;
    private Vector2? _lastScale;

    public Snapshot() => TakesHits = false;

    public bool IsHeld
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Forget();
            }
        }
    }

    /// <summary>
    /// Where the draw list put the graphics below it in this frame: the first, and one past the last; none when some of them
    /// are drawn apart from the rest, in the order of another canvas or camera.
    /// </summary>
    internal (int Start, int End)? Below { get; set; }

    /// <summary>
    /// Whether it lies where it lay when last seen, and whether it is shown at the same size as then, or seen for the first
    /// time; it is seen anew with each call.
    /// </summary>
    internal (bool IsStill, bool IsSteady) See(in Placement placement)
    {
        var seen = (placement.Matrix == _lastSeen, _lastScale is not { } last || IsAbout(placement.PixelScale, last));
        (_lastSeen, _lastScale) = (placement.Matrix, placement.PixelScale);
        return seen;
    }

    /// <summary>Whether the picture was taken on this surface at about this size, so that it can stand in for what it shows.</summary>
    internal bool Fits(SKCanvas canvas, in Placement placement) =>
        _image is not null && _context == ContextOf(canvas) && IsAbout(placement.PixelScale, _pixelScale);

    /// <summary>Whether the pictures in it had come to rest when it was taken, so that it is as crisp as they would be.</summary>
    internal bool IsSettled { get; private set; }

    internal void Keep(SKImage image, SKMatrix imageToLocal, SKCanvas canvas, Vector2 pixelScale, bool isSettled)
    {
        _image?.Dispose();
        (_image, _imageToLocal, _context, _pixelScale, IsSettled) = (image, imageToLocal, ContextOf(canvas), pixelScale, isSettled);
    }

    internal void Forget()
    {
        _image?.Dispose();
        (_image, _lastScale) = (null, null);
    }

    internal override void Paint(Painter painter)
    {
        if (_image is null)
        {
            return;
        }

        painter.Canvas.Concat(_imageToLocal);
        var paint = painter.Tinted(Color.White);
        paint.IsAntialias = false;
        painter.Canvas.DrawImage(_image, 0, 0, Painter.Smooth, paint);
    }

    protected override void OnDisabled() => Forget();

    protected override void OnDestroyed() => Forget();

    private static nint ContextOf(SKCanvas canvas) => canvas.Context?.Handle ?? 0;

    private static bool IsAbout(Vector2 scale, Vector2 other) => Vector2.Distance(scale, other) <= other.Length() * 0.005f;
}

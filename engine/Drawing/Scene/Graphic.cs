using System.Numerics;
using SkiaSharp;

namespace Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light to what lies beneath.</summary>
    Additive,

    /// <summary>Darkens what lies beneath.</summary>
    Multiply,
}

/// <summary>Something flat that is painted in its object's rectangle, before the object's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tints the graphic. Its alpha fades all of it, strokes and shadows too.</summary>
    public Color Color
    {
        get;
        set
        {
            ThrowIfDestroyed();
            field = value;
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether its rectangle stops the pointer, even while it is invisible.</summary>
    public bool TakesHits { get; set; } = true;

    public Blend Blend { get; set; }

    /// <summary>The nearest canvas on or above the object.</summary>
    public Canvas? Canvas => Owner.GetInParents<Canvas>();

    /// <summary>Where it was last drawn, by which the painter tells that it is at rest.</summary>
    internal SKMatrix LastMatrix { get; set; }

    /// <summary>
    /// Whether it was last drawn at rest, laid on whole pixels, or smoothed as something that moves: a fresh draw of the
    /// same moment lays it as that frame did.
    /// </summary>
    internal bool WasAtRest { get; set; } = true;

    /// <summary>The shown frame in which a paint last noted where it lies and whether at rest; 0 before any.</summary>
    internal int RestNotedIn { get; set; }

    /// <summary>The picture that it shows, named for whoever looks into a frame; null if it shows none.</summary>
    internal virtual string? PictureName => null;

    /// <summary>What it is and where it lies in the scene, named for whoever looks into a frame.</summary>
    internal string Description => $"{GetType().Name} {(IsAttached ? Transform.Path : "(detached)")}"
        + (PictureName is { } picture ? $" showing {picture}" : "");

    /// <summary>All that painting may touch, in the painter's space.</summary>
    internal virtual SKRect PaintBounds => Transform.Rect.ToSkia();

    /// <summary>Whether, at full alpha, nothing shows through any part of its rectangle.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>The part of its rectangle that it wholly covers at full alpha, in its own space; empty if there is none.</summary>
    internal virtual SKRect OpaquePart => IsOpaque ? Transform.Rect.ToSkia() : SKRect.Empty;

    /// <summary>The point of the object's own space that lies under a screen point.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local) =>
        Projection.Of(Owner).TryScreenToLocal(Transform, screen, out local);

    internal abstract void Paint(Painter painter);

    /// <summary>
    /// Set while looks are taken at rest: what changes by itself in every frame then adds nothing of the frame, so that a
    /// shimmer or particles do not count as a change.
    /// </summary>
    internal static bool LooksAtRest { get; set; }

    /// <summary>
    /// Adds all that decides how it looks where it stands, so that a snapshot can tell that it changed; something that
    /// changes in every frame adds the frame, unless looks are taken at rest.
    /// </summary>
    internal virtual void AddLook(ref HashCode look)
    {
        look.Add(Color);
        look.Add(Blend);
        look.Add(Transform.Rect);
    }
}

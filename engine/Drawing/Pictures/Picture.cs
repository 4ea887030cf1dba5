using System.Numerics;
using SkiaSharp;

namespace Engine;

public enum Fit
{
    /// <summary>Fills the rectangle, whatever that does to its proportions.</summary>
    Stretch,

    /// <summary>Is shown whole, as large as the rectangle allows.</summary>
    Contain,

    /// <summary>Fills the rectangle in proportion, and loses what sticks out.</summary>
    Cover,
}

/// <summary>
/// A graphic that shows a texture. With neither a texture nor a material it draws nothing, but still takes hits.
/// </summary>
public abstract class Picture : Graphic, ILayoutElement
{
    private OutlineGeometry? _geometry;
    private SurfaceShader? _surface;
    private CoveredPicture? _covered;

    public Fit Fit { get; set; }

    /// <summary>The point, given as a pivot is, towards which a contained or covering picture is aligned.</summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    public Corners Corners { get; set; }

    /// <summary>
    /// The convex parts outside which the picture is transparent, their corners in fractions of the whole picture from its
    /// top left: only they are filled, which spares the pixels between them. For a plain picture that is large and mostly
    /// empty.
    /// </summary>
    public IReadOnlyList<Vector2[]>? Covers { get; set; }

    /// <summary>Cast by whatever is not transparent. Behind many different cards, a <see cref="Shape"/>'s is cheaper.</summary>
    public Shadow Shadow { get; set; }

    /// <summary>Draws the picture, which becomes its main texture; null draws it as it is.</summary>
    public Material? Material
    {
        get;
        set
        {
            ThrowIfDestroyed();
            field = value;
            PrepareSource();
        }
    }

    /// <summary>The size of what is shown, in its own pixels.</summary>
    public Vector2 NaturalSize => (Source?.Size ?? Vector2.Zero) * Vector2.Abs(new Vector2(Window.Width, Window.Height));

    internal override SKRect PaintBounds => Source is null && Material is null ? SKRect.Empty : Shadow.Around(base.PaintBounds);

    internal override bool IsOpaque =>
        Source is { IsOpaque: true } && Material is null && Fit != Fit.Contain && Corners == default;

    // Fitted in, the picture covers all of its rectangle but the margins on two sides.
    internal override SKRect OpaquePart =>
        Source is { IsOpaque: true } && Material is null && Corners == default && Covers is not { Count: > 0 } ? Arrange().Target : SKRect.Empty;

    private protected abstract Texture? Source { get; }

    /// <summary>Keeps the pixels it was last drawn from while it is on the screen, drawn again in this frame or not.</summary>
    internal void KeepInUse()
    {
        Source?.KeepInUse();
        Material?.MainTexture?.KeepInUse();
    }

    internal override string? PictureName => Source switch
    {
        null => null,
        { Name: not "" } named => $"\"{named.Name}\"",
        var unnamed => $"a picture of {unnamed.Width} x {unnamed.Height}",
    };

    /// <summary>The part of the texture that is shown, in fractions from its top left.</summary>
    private protected virtual SKRect Window => SkiaConversions.UnitSquare;

    LayoutSize ILayoutElement.Measure(Axis axis) => Source is null ? LayoutSize.None : new LayoutSize(0, NaturalSize[(int)axis]);

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Source);
        look.Add(Source?.Version);
        look.Add(Window);
        look.Add(Fit);
        look.Add(Focus);
        look.Add(Corners);
        look.Add(Shadow);
        Material.AddLook(Material, ref look);
    }

    internal override void Paint(Painter painter)
    {
        var (target, window) = Arrange();
        if (!target.HasArea())
        {
            return;
        }

        var wholePixels = painter.PixelSize(target) / Vector2.Abs(new Vector2(window.Width, window.Height));
        // A fresh draw, of a surface of any size, leaves the size that the shown frames expect art to come to rest at alone.
        if (!painter.IsFresh)
        {
            (Source as VectorArt)?.Expect(RestingPixels(painter, wholePixels));
        }

        var (source, material) = (Source, Material);
        var isPlain = material is null && Corners == default && window.HasArea() && SkiaConversions.UnitSquare.Contains(window);
        var image = isPlain || Shadow.IsVisible ? source?.ImageFor(wholePixels, painter.IsFresh) : null;
        if (image is not null && Shadow.IsVisible)
        {
            ShadowMasks.Draw(painter, new Outline(target, Corners), new Silhouette(source!, image, window), Shadow);
        }

        if (isPlain && image is not null)
        {
            PaintPlain(painter, image, image.Bounds().Part(window), target, Painter.SamplingFor(image, wholePixels));
        }
        else if (!isPlain && (_surface ??= new()).For(painter, this, material, source, window, target) is { } shader)
        {
            var paint = painter.Tinted(Color, shader);
            if (Corners != default || !UncoveredFill.TryFill(painter, target, paint))
            {
                (_geometry ??= new()).Of(new Outline(target, Corners)).Draw(painter.Canvas, paint, painter.IsAccelerated);
            }
        }
        else if (source is not null || material is { Shader: not null } || material?.MainTexture is not null)
        {
            // A texture of the material's that is not ready leaves out as much as the picture's own would.
            Renderer.NoteMissingPicture();
        }
    }

    /// <summary>
    /// The shader that fills this picture's rectangle with its pixels and, laid over them, those of a plain picture drawn
    /// right after it on the same rectangle, as drawing the two one after the other lays them: for the painter, who then fills
    /// that rectangle once instead of twice. Null where that would not look the same, or a texture is not ready; the caller
    /// disposes of it.
    /// </summary>
    internal SKShader? ShaderUnder(Painter painter, Picture over)
    {
        var (target, window) = Arrange();
        var (overTarget, overWindow) = over.Arrange();
        if (!target.HasArea() || overTarget != target || overWindow != SkiaConversions.UnitSquare || Corners != default
            || over.Corners != default || Shadow.IsVisible || over.Shadow.IsVisible || Covers is { Count: > 0 } || over.Covers is { Count: > 0 }
            || over.Material is not null || over.Source is null || (Source is null && Material is null) || !IsUntinted || !over.IsUntinted
            || !IsReadAsPlaced || !over.IsReadAsPlaced)
        {
            return null;
        }

        // A plain picture is laid as its material's main texture would be; a part of one, cut short at its edges, is not.
        if (Material is null && window != SkiaConversions.UnitSquare)
        {
            return null;
        }

        var (wholePixels, overPixels) = (painter.PixelSize(target) / Vector2.Abs(new Vector2(window.Width, window.Height)), painter.PixelSize(target));
        (Source as VectorArt)?.Expect(RestingPixels(painter, wholePixels));
        (over.Source as VectorArt)?.Expect(RestingPixels(painter, overPixels));
        var under = (_surface ??= new()).For(painter, this, Material, Source, window, target);
        var shown = under is null ? null : (over._surface ??= new()).For(painter, over, null, over.Source, overWindow, target);
        return shown is null ? null : SKShader.CreateBlend(SKBlendMode.SrcOver, under, shown);
    }

    /// <summary>
    /// What the picture hides of whatever lies under it once drawn so placed, at full strength and turned (or upright, where
    /// asked): the opaque core
    /// of the raster that it is drawn from, less what its sampling around a pixel may read beyond that. Null where that is not
    /// known, as for a picture that is not ready, has rounded corners, is filled by a program, or repeats.
    /// </summary>
    internal HiddenCore? HiddenWithin(in Placement placement, bool isUprightToo = false)
    {
        var (target, window) = Arrange();
        var (texture, material) = (Source ?? Material?.MainTexture, Material);
        if (material is not null)
        {
            window = window.Part(new Rect(material.TextureOffset, material.TextureScale).ToWindow());
        }

        if (!target.HasArea() || texture is null || material is { Shader: not null } || Corners != default || Covers is { Count: > 0 }
            || !window.HasArea() || !SkiaConversions.UnitSquare.Contains(window) || !IsReadAsPlaced || (placement.IsUpright && !isUprightToo))
        {
            return null;
        }

        var shownPixels = Vector2.Abs(new Vector2(target.Width, target.Height)) * placement.PixelScale;
        var wholePixels = shownPixels / Vector2.Abs(new Vector2(window.Width, window.Height));
        // Asked before the picture is drawn, a stand-in or a lack is the draw's to note, with where it lies.
        SKImage? image;
        using (Renderer.HushPictureNotes())
        {
            image = texture.ImageFor(wholePixels);
        }

        if (image is null || OpaqueCores.Of(image) is not { } whole)
        {
            return null;
        }

        // Only the part of the raster that is shown is drawn: a cut of it hides no more than what of the core lies within.
        var shown = image.Bounds().Part(window);
        var cut = SKRect.Intersect(whole.Rect, shown);
        if (cut.Width <= 0 || cut.Height <= 0)
        {
            return null;
        }

        var core = new PixelCore(cut, MathF.Min(whole.Radius, MathF.Min(cut.Width, cut.Height) / 2));

        // Smoothed, each pixel reads the raster's pixels around where it lies, and from a smaller size, as far again as a
        // pixel of that size reaches; a stand-in of another size lays the same outline a pixel apart at most.
        var perPixel = MathF.Max(shown.Width / shownPixels.X, shown.Height / shownPixels.Y);
        var isShrunken = Painter.SamplingFor(image, wholePixels).Mipmap != SKMipmapMode.None;
        return new HiddenCore(core, target.MapOnto(shown), 2.5f + (perPixel * (isShrunken ? 4 : 1)));
    }

    /// <summary>
    /// What the picture hides of whatever is drawn before it in the frame, as <see cref="HiddenWithin"/> tells, but only for a
    /// picture read from pixels that are there: art is rasterised at the size asked for, which asking early would change. An
    /// upright one hides as much, laid on whole pixels or not, as its margin takes in the half pixel it may be moved by; but a
    /// photo to be read again is left to be read with the others ahead of the frame, which asking for it here would wait for.
    /// </summary>
    internal HiddenCore? CoverWithin(in Placement placement) =>
        (Source ?? Material?.MainTexture) is VectorArt or null || (placement.IsUpright && IsToBeReadAgain) ? null : HiddenWithin(placement, isUprightToo: true);

    /// <summary>
    /// Fills the picture's rectangle with a shader, cut to what can show of it within the canvas's clip as a picture drawn
    /// alone is (a pair has no corners).
    /// </summary>
    internal void PaintShaded(Painter painter, SKShader shader)
    {
        var target = Arrange().Target;
        var shown = ClipReach.Shown(painter.Canvas, target);
        var paint = painter.Tinted(Color, shader);
        if (Corners != default || !UncoveredFill.TryFill(painter, shown, paint))
        {
            (_geometry ??= new()).Of(new Outline(shown, Corners)).Draw(painter.Canvas, paint, painter.IsAccelerated);
        }
    }

    // A tint would colour the pixels of one picture alone.
    private bool IsUntinted => Color.WithAlpha(1).ToSkia() == SKColors.White;

    protected override void OnEnabled()
    {
        LayoutPass.MarkDirty(this);
        PrepareSource();
    }

    protected override void OnDisabled() => LayoutPass.MarkDirty(this);

    protected override void OnDestroyed()
    {
        _geometry?.Dispose();
        _surface?.Dispose();
        _covered?.Dispose();
    }

    private protected void ChangeSource<T>(ref T stored, T value)
    {
        ThrowIfDestroyed();
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            _surface?.Dispose();
            LayoutPass.MarkDirty(this);
            PrepareSource();
        }
    }

    // A piece that pops in will come to rest at about the canvas's own scale.
    private static Vector2 RestingPixels(Painter painter, Vector2 wholePixels) => Vector2.Min(
        wholePixels / painter.Placement.PixelScale * (painter.Viewport.Height / Canvas.Height),
        new Vector2(painter.Viewport.Width));

    // What a material paints is read ahead as the picture itself is.
    private void PrepareSource()
    {
        if (Renderer.IsLive && IsRunning)
        {
            Source?.Prepare();
            Material?.MainTexture?.Prepare();
        }
    }

    /// <summary>Whether the pixels that it is drawn from were let go of, and so are read again to be drawn.</summary>
    /// <summary>Whether it is painted on its own though a picture lies right over it, since painting the two in one pass failed.</summary>
    internal bool IsPaintedApart { get; set; }

    internal bool IsToBeReadAgain => IsReadAsPlaced && (Source ?? Material?.MainTexture) is EncodedTexture { IsDecoded: false };

    // A picture drawn in nine slices asks for its pixels at another size than the one it is placed at.
    private protected virtual bool IsReadAsPlaced => true;

    /// <summary>Starts reading again the pixels that it is drawn from, at the size that it is drawn at so placed.</summary>
    internal void ReadAgainAhead(Placement placement)
    {
        var (target, window) = Arrange();
        if (Material is { } material)
        {
            window = window.Part(new Rect(material.TextureOffset, material.TextureScale).ToWindow());
        }

        if (target.HasArea() && window.HasArea() && (Source ?? Material?.MainTexture) is EncodedTexture encoded)
        {
            var pixels = Vector2.Abs(new Vector2(target.Width, target.Height)) * placement.PixelScale;
            encoded.ReadAgainFor(pixels / Vector2.Abs(new Vector2(window.Width, window.Height)));
        }
    }

    /// <summary>Where the picture goes, and which part of the texture that shows.</summary>
    private (SKRect Target, SKRect Window) Arrange()
    {
        var (rect, natural) = (Transform.Rect, NaturalSize);
        if (Fit == Fit.Stretch || natural.X <= 0 || natural.Y <= 0)
        {
            return (rect.ToSkia(), Window);
        }

        var scales = rect.Size / natural;
        var share = Fit == Fit.Contain
            ? new Vector2(MathF.Min(scales.X, scales.Y)) / scales
            : scales / MathF.Max(scales.X, scales.Y);
        var part = new Rect((Vector2.One - share) * Focus, share).ToWindow();
        return Fit == Fit.Contain
            ? (rect.ToSkia().Part(part), Window)
            : (rect.ToSkia(), Window.Part(SKRect.Intersect(part, SkiaConversions.UnitSquare)));
    }

    private void PaintPlain(Painter painter, SKImage image, SKRect source, SKRect target, SKSamplingOptions sampling)
    {
        var paint = painter.Tinted(Color);
        var matrix = painter.Placement.Matrix;
        var pixelsPerUnit = MathF.Min(painter.Placement.PixelScale.X, painter.Placement.PixelScale.Y);
        // Only art upright on the screen is laid on its pixels. A turned page lays its art where it lies, smoothed between
        // pixels, and so does a picture of it taken in its own plane, to be drawn turned as the page is.
        var isUpright = painter.Placement.IsUpright && painter.IsUprightOnScreen && matrix is { ScaleX: > 0, ScaleY: > 0 };
        var isCopied = false;
        if (isUpright && painter.IsAtRest)
        {
            // Laid pixel on pixel, art is as crisp as it was rasterised and is merely copied.
            var exact = matrix.MapRect(target);
            var (wide, tall) = (SkiaConversions.RoundedToPixels(exact.Width), SkiaConversions.RoundedToPixels(exact.Height));
            if (wide == (int)MathF.Round(source.Width) && tall == (int)MathF.Round(source.Height) && wide <= image.Width && tall <= image.Height)
            {
                // Copied where its shown size rounds to the raster's, as art is rasterised at the size it is shown. Halves
                // are rounded up, and a hair short of one counts as one: rounded to the even pixel, or by a hair that the
                // matrix of a snapshot's picture leaves on the other side, an edge on a half pixel would land one pixel off
                // where it is drawn from inside the picture. The copy keeps the raster's own size wherever its edges fall:
                // a row or column that the rounding of both edges adds would be filled by stretching, which repeats a row
                // that the graphics card picks by where the copy is drawn. Laid from its rounded corner at the rounded size,
                // and never cut short by the raster's edge, it fills every pixel that the shown rectangle covers whole or
                // all but a hair of, which is what the screen's bands count as covered.
                var at = SkiaConversions.RoundedOnPixels(exact);
                if (IsMoved(at.Left, exact.Left) || IsMoved(at.Top, exact.Top) || IsMoved(at.Left + wide, exact.Right)
                    || IsMoved(at.Top + tall, exact.Bottom))
                {
                    Renderer.NoteMovedOntoPixels();
                }

                source = SKRect.Create(Math.Clamp(MathF.Round(source.Left), 0, image.Width - wide), Math.Clamp(MathF.Round(source.Top), 0, image.Height - tall), wide, tall);
                target = SKRect.Create(at.Left, at.Top, wide, tall);
                sampling = SKSamplingOptions.Default;
                painter.Canvas.ResetMatrix();
                pixelsPerUnit = 1;
                isCopied = true;
            }
            else if (SkiaConversions.IsOffPixels(exact))
            {
                // Drawn at another size, it is not smoothed either, and its edges off whole pixels land on them.
                Renderer.NoteMovedOntoPixels();
            }

            paint.IsAntialias = false;
        }
        else if (isUpright)
        {
            Renderer.NoteUnsettledPicture();
        }

        // One drawn with parts left out may be drawn from its coverage, which is read from its pixels in memory.
        image = Covers is { Count: > 0 } ? image : ImageCache.OnSurface(image, painter.Gpu, sampling, painter.IsFresh);
        image = ShrunkenPictures.For(image, painter.Gpu, sampling, painter.IsFresh);
        if (Covers is { Count: > 0 } parts)
        {
            (_covered ??= new()).Draw(painter.Canvas, image, source, target, pixelsPerUnit, parts, sampling, paint, Color, painter.CoveredLater);
        }
        else
        {
            if (isCopied)
            {
                Painter.Hide(paint, image);
            }

            if (isCopied || !UncoveredFill.TryFill(painter, image, source, target, sampling, paint))
            {
                ClipReach.DrawImage(painter.Canvas, image, source, target, sampling, paint);
            }
        }
    }

    // Whether an edge laid on a whole pixel lies further from where it is than rounding noise: by a visible part of a pixel.
    private static bool IsMoved(float laid, float exact) => MathF.Abs(laid - exact) > 0.01f;
}

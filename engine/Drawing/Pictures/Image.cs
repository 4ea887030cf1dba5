/*
 * Paints a sprite's region of its texture, as a plain picture without a border and in nine slices
 * with one. The base class lays out and paints from the Source and Window given here. Setting
 * Sprite goes through ChangeSource, which marks the layout dirty and prepares the new texture.
 */
using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>Shows a sprite, in nine slices if it has a border. For a flat colour, use a <see cref="Shape"/>.</summary>
public sealed class Image : Picture
{
    public Sprite? Sprite { get; set => ChangeSource(ref field, value); }

    private protected override Texture? Source => Sprite?.Texture;

    private protected override SKRect Window => Sprite is { Region: var region, Texture.Size: var whole }
        ? new Rect(region.Min / whole, region.Size / whole).ToWindow()
        : base.Window;

    private protected override bool IsReadAsPlaced => Sprite is null || Sprite.Border == Vector4.Zero;

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        // Sprites alike in texture and region may still differ in border, which the base does not
        // add.
        look.Add(Sprite);
    }

    internal override void Paint(Painter painter)
    {
        if (Sprite is null || Sprite.Border == Vector4.Zero)
        {
            base.Paint(painter);
        }
        else if (Sprite.Texture.ImageFor(Sprite.Texture.Size * painter.Placement.PixelScale, painter.IsFresh) is { } image)
        {
            var (source, target, border) = (image.Bounds().Part(Window), Transform.Rect.ToSkia(), Sprite.Border);
            // Borders wider than the rectangle shrink to fit: 20 + 20 across 30 gives 0.75, so 15
            // each. MinNumber picks 1 over the NaN of 0 / 0.
            var room = Transform.Size / new Vector2(border.X + border.Z, border.Y + border.W);
            var sourceCentre = Inside(source, border, new Vector2(image.Width, image.Height) / Sprite.Texture.Size);
            var targetCentre = Inside(target, border, Vector2.MinNumber(room, Vector2.One));
            new NineSlices(source, sourceCentre, target, targetCentre).Draw(painter.Canvas, image, painter.Tinted(Color), painter.IsAccelerated);
        }
        else
        {
            Renderer.NoteMissingPicture();
        }
    }

    /// <summary>
    /// Border holds left, bottom, right and top in X, Y, Z and W.
    /// </summary>
    private static SKRect Inside(SKRect rect, Vector4 border, Vector2 scale) => new(
        rect.Left + border.X * scale.X,
        rect.Top + border.W * scale.Y,
        rect.Right - border.Z * scale.X,
        rect.Bottom - border.Y * scale.Y);
}

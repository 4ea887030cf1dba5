using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tournament.Drawing;

internal enum Anchor { Start, Middle, End }

/// <summary>Sets words as outlines, so that a picture needs no font and a long name can be made to fit.</summary>
internal static class Lettering
{
    private const double NarrowestSqueeze = 0.78;
    private const float OutlineSize = 100;
    private static readonly SKTypeface Typeface =
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("Lettering.ttf"));
    private static readonly SKFont Font = new(Typeface, OutlineSize) { Hinting = SKFontHinting.None, Subpixel = true };
    private static readonly SKShaper Shaper = new(Typeface);
    private static readonly Lock Gate = new();

    /// <summary>
    /// The text in capitals. This build knows no cultures, and the invariant casing leaves the dotless i of a Turkish name
    /// small, so that letter is raised by hand.
    /// </summary>
    public static string Capitals(string text) => text.ToUpperInvariant().Replace('\u0131', 'I');

    public static string Words(string text, double x, double baseline, double size, string fill,
        Anchor anchor = Anchor.Start, double maxWidth = double.MaxValue)
    {
        var (outline, advance) = Outline(text);
        var width = Math.Min(advance * size / OutlineSize, maxWidth);
        var scaleX = width / advance;
        var scaleY = Math.Min(size / OutlineSize, scaleX / NarrowestSqueeze);
        var left = x - width * (int)anchor / 2;
        return Shapes.Shape(outline, fill)
            .Transformed($"translate({left:0.##} {baseline:0.##}) scale({scaleX:0.####} {scaleY:0.####})");
    }

    private static (string Path, double Advance) Outline(string text)
    {
        lock (Gate)
        {
            var shaped = Shaper.Shape(text, Font);
            using var builder = new SKPathBuilder();
            foreach (var (glyph, point) in shaped.Codepoints.Zip(shaped.Points))
            {
                using var letter = Font.GetGlyphPath((ushort)glyph);
                if (letter is not null)
                    builder.AddPath(letter, point.X, point.Y);
            }
            using var path = builder.Detach();
            return (path.ToSvgPathData(), shaped.Width);
        }
    }
}

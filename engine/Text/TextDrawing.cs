/*
 * Turns a finished layout into glyph blobs and rule rectangles that a label can paint again and
 * again. The constructor does all the work: each run of the content becomes at most one piece
 * holding its glyphs from all lines, then each shortened line gets a piece for its ellipsis.
 * Positions are final, at the layout's font size, so a different layout needs a new drawing, and
 * the owner disposes the old one to free its blobs.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>A layout as Skia's own runs of glyphs, one for each stretch of a style.</summary>
internal sealed class TextDrawing : IDisposable
{
    // In ems, from the baseline downwards.
    private const float UnderlineOffset = 0.1f;
    private const float StrikeOffset = -0.3f;
    private const float RuleThickness = 0.065f;

    private readonly List<Piece> _pieces = [];

    public TextDrawing(TextLayout layout)
    {
        Layout = layout;
        foreach (var run in layout.Text.Content.Runs)
        {
            AddRun(run);
        }

        for (var i = 0; i < layout.Lines.Count; i++)
        {
            if (layout.Lines[i] is { HasEllipsis: true } line)
            {
                // Baselines are negated because the layout's y points up and Skia's points down.
                var position = new SKPoint(layout.XOf(line, line.End), -layout.BaselineOf(i));
                // The plain style picks the face that the ellipsis was shaped with, so its glyph
                // id fits.
                Add(TextStyle.Plain, [layout.Text.Ellipsis.Glyphs[0].Id], [position], []);
            }
        }
    }

    public TextLayout Layout { get; }
    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(_pieces);

    public void Dispose() => _pieces.ForEach(piece => piece.Glyphs.Dispose());

    private void AddRun(TextRun run)
    {
        List<ushort> ids = [];
        List<SKPoint> positions = [];
        List<SKRect> rules = [];
        var (glyphs, size, next) = (Layout.Text.Glyphs, Layout.FontSize, 0);
        for (var i = 0; i < Layout.Lines.Count; i++)
        {
            var (line, baseline) = (Layout.Lines[i], -Layout.BaselineOf(i));
            var (start, end) = (Math.Max(run.Start, line.Start), Math.Min(run.End, line.End));
            for (; next < glyphs.Count && glyphs[next].Character < end; next++)
            {
                if (glyphs[next] is var (id, character, offset) && character >= start)
                {
                    ids.Add(id);
                    positions.Add(new SKPoint(Layout.XOf(line, character) + offset.X * size, baseline + offset.Y * size));
                }
            }

            // The line's width leaves out blanks at its end, so no rule runs on beneath them.
            var right = MathF.Min(Layout.XOf(line, end), Layout.XOf(line, line.Start) + line.Width * size);
            void Rule(bool isWanted, float offset)
            {
                if (isWanted && start < end)
                {
                    var top = baseline + offset * size;
                    rules.Add(new SKRect(Layout.XOf(line, start), top, right, top + RuleThickness * size));
                }
            }

            Rule(run.Style.IsUnderlined, UnderlineOffset);
            Rule(run.Style.IsStruck, StrikeOffset);
        }

        Add(run.Style, [.. ids], [.. positions], [.. rules]);
    }

    private void Add(TextStyle style, ushort[] ids, SKPoint[] positions, SKRect[] rules)
    {
        // A run of only line breaks, or one cut off entirely, has no glyphs, and an empty builder
        // would return null.
        if (ids.Length > 0)
        {
            using var builder = new SKTextBlobBuilder();
            // The font is shared and keeps this size only until the next call, so it is used at
            // once.
            builder.AddPositionedRun(ids, Layout.Text.FaceOf(style).AtSize(Layout.FontSize), positions);
            _pieces.Add(new Piece(style, builder.Build()!, rules));
        }
    }

    internal readonly record struct Piece(TextStyle Style, SKTextBlob Glyphs, SKRect[] Rules);
}

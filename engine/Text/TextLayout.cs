using System.Numerics;

namespace Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Everything besides the text that decides where a label's lines go.</summary>
internal readonly record struct TextFrame(
    Rect Rect,
    float FontSize,
    float MinFontSize,
    float LineHeight,
    TextAlign Align,
    VerticalAlign VerticalAlign,
    bool Wraps,
    bool HasEllipsis);

/// <summary>Shaped text, sized and broken into lines inside a rectangle. Positions are in the label's own space.</summary>
internal sealed class TextLayout
{
    // A rectangle made to the text's own measure must hold it, whatever rounding has done to either.
    private const float Slack = 0.05f;
    private const float SizeStep = 0.5f;

    private static readonly List<TextLine> Scratch = [];

    public TextLayout(ShapedText text, TextFrame frame)
    {
        (Text, Frame, FontSize) = (text, frame, frame.FontSize);
        if (!BreakAt(FontSize) && frame.MinFontSize > 0 && frame.MinFontSize < FontSize)
        {
            Shrink();
        }

        if (frame.HasEllipsis)
        {
            Truncate();
        }

        var widest = Lines.MaxBy(line => line.Width);
        Bounds = new Rect(LeftOf(widest), TopOf(Lines.Count), widest.Width * FontSize, Lines.Count * LineHeight);
    }

    public ShapedText Text { get; }
    public TextFrame Frame { get; }
    public float FontSize { get; private set; }
    public List<TextLine> Lines { get; } = [];
    public Rect Bounds { get; }
    public float LineHeight => FontSize * Frame.LineHeight;

    private float RoomInEms => (Frame.Rect.Width + Slack) / FontSize;
    private int RoomInLines => Math.Max(1, (int)((Frame.Rect.Height + Slack) / LineHeight));

    public static Vector2 Measure(ShapedText text, float fontSize, float lineHeight, float width)
    {
        text.Break((width + Slack) / fontSize, Scratch);
        var widest = 0f;
        foreach (var line in Scratch)
        {
            widest = MathF.Max(widest, line.Width);
        }

        return new Vector2(widest, Scratch.Count * lineHeight) * fontSize;
    }

    public float TopOf(int line) =>
        Frame.Rect.Top - (Frame.Rect.Height - Lines.Count * LineHeight) * (int)Frame.VerticalAlign / 2 - line * LineHeight;

    public float BaselineOf(int line) => TopOf(line) - (LineHeight + (FontFace.Ascent - FontFace.Descent) * FontSize) / 2;

    /// <summary>Where a character of a line starts.</summary>
    public float XOf(TextLine line, int index) =>
        LeftOf(line) + Text.WidthOf(line.Start, Math.Clamp(index, line.Start, line.End)) * FontSize;

    public Rect CaretAt(int index)
    {
        var line = Math.Max(0, Lines.FindLastIndex(line => line.Start <= index));
        return new Rect(XOf(Lines[line], index), TopOf(line + 1), 0, LineHeight);
    }

    public int IndexAt(Vector2 point)
    {
        var line = Lines[(int)Math.Clamp((TopOf(0) - point.Y) / LineHeight, 0, Lines.Count - 1)];
        return Enumerable.Range(line.Start, line.End - line.Start + 1)
            .Where(index => index == line.Start || Text.StartsLetter(index))
            .MinBy(index => MathF.Abs(XOf(line, index) - point.X));
    }

    /// <summary>A rectangle for each line that the characters from start up to end touch.</summary>
    public IEnumerable<Rect> RectsOf(int start, int end) => Lines
        .Select((line, i) => new Rect(XOf(line, start), TopOf(i + 1), XOf(line, end) - XOf(line, start), LineHeight))
        .Where(rect => rect.Width > 0);

    private float LeftOf(TextLine line) => Frame.Rect.Left + (Frame.Rect.Width - line.Width * FontSize) * (int)Frame.Align / 2;

    /// <summary>Breaks the text at a font size, and tells whether it then fits with every word whole.</summary>
    private bool BreakAt(float fontSize)
    {
        FontSize = fontSize;
        Text.Break(Frame.Wraps ? RoomInEms : float.MaxValue, Lines);

        // A single line needs no room for the space between lines.
        var fitsHeight = Lines.Count == 1 ? FontSize <= Frame.Rect.Height + Slack : Lines.Count <= RoomInLines;
        return fitsHeight && Lines.TrueForAll(line => line.Width <= RoomInEms && !line.EndsInsideWord);
    }

    private void Shrink()
    {
        var (fitting, tooLarge) = (0, (int)MathF.Ceiling((Frame.FontSize - Frame.MinFontSize) / SizeStep));
        while (tooLarge - fitting > 1)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = BreakAt(Frame.MinFontSize + middle * SizeStep) ? (middle, tooLarge) : (fitting, middle);
        }

        BreakAt(Frame.MinFontSize + fitting * SizeStep);
    }

    private void Truncate()
    {
        if (Lines.Count > RoomInLines)
        {
            Lines.RemoveRange(RoomInLines, Lines.Count - RoomInLines);
            Lines[^1] = Text.Shorten(Lines[^1], RoomInEms);
        }

        for (var i = 0; i < Lines.Count; i++)
        {
            Lines[i] = Lines[i].Width > RoomInEms && !Lines[i].HasEllipsis ? Text.Shorten(Lines[i], RoomInEms) : Lines[i];
        }
    }
}

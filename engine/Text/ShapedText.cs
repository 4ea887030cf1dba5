namespace Engine;

/// <summary>The characters from start up to end, with their width in ems less any blanks at the end.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool EndsInsideWord = false, bool HasEllipsis = false);

/// <summary>Text turned into glyphs. It is measured in ems, so one shaping serves every font size and width.</summary>
internal sealed class ShapedText
{
    private readonly FontWeight _weight;
    private readonly bool _isItalic;

    // Where each character starts on one endless line, and where the last one ends.
    private readonly float[] _starts;

    public ShapedText(RichText content, FontWeight weight, bool isItalic, float letterSpacing)
    {
        (Content, _weight, _isItalic) = (content, weight, isItalic);
        _starts = new float[Text.Length + 1];
        foreach (var run in content.Runs)
        {
            FaceOf(run.Style).Shape(Text, run.Start, run.End - run.Start, Glyphs, _starts.AsSpan(1));
        }

        for (var i = 1; i < _starts.Length; i++)
        {
            _starts[i] += _starts[i - 1] + (_starts[i] > 0 ? letterSpacing : 0);
        }
    }

    public RichText Content { get; }
    public string Text => Content.Text;
    public List<Glyph> Glyphs { get; } = [];
    public ShapedText Ellipsis => field ??= new ShapedText(new RichText("…", isRich: false), _weight, _isItalic, 0);
    public float Width => _starts[^1];

    public FontFace FaceOf(TextStyle style) => FontFace.Of(
        !style.IsBold ? _weight : _weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black, _isItalic || style.IsItalic);

    public float WidthOf(int start, int end) => _starts[end] - _starts[start];

    /// <summary>Whether a character begins a letter of its own, unlike an accent or the second half of a pair.</summary>
    public bool StartsLetter(int index) => index >= Text.Length || WidthOf(index, index + 1) > 0 || Text[index] == '\n';

    /// <summary>Replaces the list's contents by the lines into which the text breaks; there is always one.</summary>
    public void Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < Text.Length; i++)
        {
            if (Text[i] == '\n')
            {
                lines.Add(LineOf(start, i));
                start = i + 1;
                continue;
            }

            lastBreak = MayBreakBefore(i) ? i : lastBreak;
            while (i > start && !IsBlank(Text[i]) && StartsLetter(i) && WidthOf(start, i + 1) > width)
            {
                var end = lastBreak > start ? lastBreak : i;
                lines.Add(LineOf(start, end) with { EndsInsideWord = lastBreak <= start });
                start = end;
            }
        }

        lines.Add(LineOf(start, Text.Length));
    }

    /// <summary>As much of a line as fits a width together with an ellipsis.</summary>
    public TextLine Shorten(TextLine line, float width)
    {
        var end = line.End;
        while (end > line.Start
            && (WidthOf(line.Start, end) + Ellipsis.Width > width || IsBlank(Text[end - 1]) || !StartsLetter(end)))
        {
            end--;
        }

        return new TextLine(line.Start, end, WidthOf(line.Start, end) + Ellipsis.Width, HasEllipsis: true);
    }

    private static bool IsBlank(char character) => character is ' ' or '\u200B' or '\r';

    private bool MayBreakBefore(int index) => index > 0
        && !IsBlank(Text[index])
        && (IsBlank(Text[index - 1]) || (Text[index - 1] is '-' or '–' or '/' && char.IsLetter(Text[index])));

    private TextLine LineOf(int start, int end)
    {
        var inked = end;
        while (inked > start && IsBlank(Text[inked - 1]))
        {
            inked--;
        }

        return new TextLine(start, end, WidthOf(start, inked));
    }
}

using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A stretch of a label's plain text that is marked as a link.</summary>
public readonly record struct TextLink(string Id, int Start, int Length);

/// <summary>How a stretch of text differs from its label. The link is an index, or -1.</summary>
internal readonly record struct TextStyle(bool IsBold, bool IsItalic, bool IsUnderlined, bool IsStruck, Color? Color, int Link)
{
    public static readonly TextStyle Plain = new(false, false, false, false, null, -1);
}

internal readonly record struct TextRun(int Start, int End, TextStyle Style);

/// <summary>
/// Text with its markup (b, i, u, s, color, link and br) taken out. Anything else in angle brackets is just text.
/// </summary>
public sealed partial class RichText
{
    // An invisible word joiner after the bracket spoils a tag, and does no harm on a plain label.
    private const string EscapedBracket = "<\u2060";

    // The invariant casing leaves a dotless i small, as in a Turkish name; English casing gives it its capital I and keeps
    // every other letter as the invariant one would, one letter for one.
    private static readonly CultureInfo Casing = CultureInfo.GetCultureInfo("en");

    // The runtime sets a culture's casing up on its first use, which costs several milliseconds. That is done on another
    // thread when the first text is made, so that the first label in capitals, often on a screen's first frame, does not
    // wait for it.
    static RichText() => Task.Run(() => "a".ToUpper(Casing));

    private readonly StringBuilder _text = new();
    private readonly List<(string Tag, string Value, int Start)> _open = [];

    internal RichText(string source, bool isRich, bool isUpperCase = false)
    {
        var position = 0;
        for (var tag = isRich ? Tag().Match(source) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            Append(source[position..tag.Index]);
            Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value.Trim('"'), tag.Value[1] == '/');
            position = tag.Index + tag.Length;
        }

        Append(source[position..]);
        Apply("link", "", isClosing: true);
        Text = isUpperCase ? _text.ToString().ToUpper(Casing) : _text.ToString();
    }

    internal string Text { get; }
    internal List<TextRun> Runs { get; } = [];
    internal List<TextLink> Links { get; } = [];

    /// <summary>Makes other people's text safe to put on a rich label: its tags are shown instead of obeyed.</summary>
    public static string Escape(string? text) => text?.Replace("<", EscapedBracket, StringComparison.Ordinal) ?? "";

    private static Color? ParseColor(string value) => value.ToLowerInvariant() switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    [GeneratedRegex(@"<(?:/?(?<name>[bius])|(?<name>br)\s*/?|(?<name>color|link)=(?<value>[^<>]*)|/(?<name>color|link))>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();

    private void Apply(string tag, string value, bool isClosing)
    {
        if (tag == "br")
        {
            Append("\n");
            return;
        }

        // Links do not nest: a new one ends the last.
        var last = _open.FindLastIndex(open => open.Tag == tag);
        if (last >= 0 && (isClosing || tag == "link"))
        {
            if (tag == "link")
            {
                Links.Add(new TextLink(_open[last].Value, _open[last].Start, _text.Length - _open[last].Start));
            }

            _open.RemoveAt(last);
        }

        if (!isClosing)
        {
            _open.Add((tag, value, _text.Length));
        }
    }

    private void Append(string text)
    {
        if (text.Length == 0)
        {
            return;
        }

        var style = TextStyle.Plain;
        foreach (var (tag, value, _) in _open)
        {
            style = tag switch
            {
                "b" => style with { IsBold = true },
                "i" => style with { IsItalic = true },
                "u" => style with { IsUnderlined = true },
                "s" => style with { IsStruck = true },
                "color" => style with { Color = ParseColor(value) ?? style.Color },
                _ => style with { Link = Links.Count },
            };
        }

        var start = _text.Length;
        _text.Append(text.Replace(EscapedBracket, "<", StringComparison.Ordinal));
        Runs.Add(new TextRun(start, _text.Length, style));
    }
}

/*
 * Tests how a label turns its text into lines, carets and links: taking out markup, changing case,
 * wrapping, shrinking to fit and finding what lies at a point. Most tests size a box from the
 * label's own Measure, so that they hold whatever the font's widths are. Indices count in the
 * plain text, after the markup is gone.
 */
using System.Linq;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

public class LabelTests : DrawingTest
{
    /// <summary>
    /// Tags may overlap, and closing tags without an opening one vanish. A break becomes a newline,
    /// while an unknown or unfinished tag stays as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</b>c</i><br>d", "abc\nd")]
    [InlineData("<color=#FF0000>red</color> <u><link=link_0>terms</link></u>", "red terms")]
    [InlineData("1 < 2 <unknown> <b", "1 < 2 <unknown> <b")]
    [InlineData("</b></link>stray<link=open>", "stray")]
    public void MarkupIsTakenOutUnlessEscapedOrPlain(string text, string read)
    {
        Assert.Equal(read, new Label { Text = text, IsRich = true }.PlainText);
        Assert.Equal(text, new Label { Text = RichText.Escape(text), IsRich = true }.PlainText);
        Assert.Equal(text, new Label { Text = text }.PlainText);
    }

    [Theory]
    [InlineData("Özırmak", "ÖZIRMAK")]
    [InlineData("<b>Straße</b> i", "STRAßE I")]
    public void UpperCaseGivesEveryLetterItsCapital(string text, string read) =>
        Assert.Equal(read, new Label { Text = text, IsRich = true, IsUpperCase = true }.PlainText);

    [Fact]
    public void TextWrapsAtWordsAndFitsItsOwnMeasure()
    {
        var label = new Label { Text = "Corner Flag Club", FontSize = 40, LetterSpacing = 0.1f };
        var box = Box(Overlay, "Label", label.Measure().X, 48, label).Transform;
        Assert.Equal(1, label.LineCount);

        // One unit less than the measured width is enough to push the last word down.
        box.Size -= Vector2.UnitX;
        Assert.Equal(2, label.LineCount);
        // The caret after the space belongs to the start of the second line, not the end of the
        // first.
        Assert.Equal(box.Rect.Left, label.CaretAt("Corner Flag ".Length).X);
        // Two lines of 48 units, 1.2 times the font size of 40.
        Assert.Equal(96, ((ILayoutElement)label).Measure(Axis.Vertical).Preferred, 0.01f);
    }

    // A hyphen lets a compound break after it; a non-breaking one keeps a word such as a loan whole, and looks the same.
    [Theory]
    [InlineData("Herói do hat-trick", "Herói do hat-")]
    [InlineData("Herói do hat\u2011trick", "Herói do ")]
    public void ALineBreaksAfterAHyphenButNotAfterANonBreakingOne(string text, string firstLine)
    {
        var label = new Label { Text = text, FontSize = 30, Weight = FontWeight.Black, IsItalic = true };
        // Ten units too narrow for one line, so it must break at the last place allowed.
        Box(Overlay, "Label", label.Measure().X - 10, 200, label);

        Assert.Equal(2, label.LineCount);
        Assert.Equal(label.CaretAt(firstLine.Length).Y, label.CaretAt(text.Length).Y);
        Assert.NotEqual(label.CaretAt(firstLine.Length - 1).Y, label.CaretAt(firstLine.Length).Y);
        Assert.Equal(new Label { Text = "hat-trick" }.Measure().X, new Label { Text = "hat\u2011trick" }.Measure().X, 0.5f);
    }

    [Fact]
    public void TextShrinksBeforeItSplitsAWordAndIsCutOffAtItsMinimum()
    {
        var label = new Label { Text = "Sammelalbum", FontSize = 60, MinFontSize = 30, HasEllipsis = true };
        var box = Box(Overlay, "Label", label.Measure().X * 0.75f, 200, label).Transform;
        // At three quarters of the width needed at size 60, the word fits at 60 x 0.75 = 45.
        Assert.Equal((45, 1), (label.ShownFontSize, label.LineCount));

        box.Size = new Vector2(100, 40);
        // Even at the minimum of 30 the word is wider than 100, so it is cut short and not made
        // smaller or split.
        Assert.Equal((30, 1), (label.ShownFontSize, label.LineCount));
        Assert.InRange(label.TextBounds.Width, 70, 100);
    }

    /// <summary>
    /// Indices 2 and 3 fall inside "ffi", which a font may join into one glyph. In the second text,
    /// 2 is the empty line and 5 the one after the last newline.
    /// </summary>
    [Theory]
    [InlineData("office affine", new[] { 0, 1, 2, 3, 7, 13 })]
    [InlineData("a\n\nb\n", new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData("", new[] { 0 })]
    public void APointAtACaretLeadsBackToItsIndex(string text, int[] indices)
    {
        var label = new Label { Text = text, Align = TextAlign.Center };
        Box(Overlay, "Label", 600, 300, label);

        Assert.Equal(indices, indices.Select(index => label.IndexAt(label.CaretAt(index).Center)));
    }

    [Fact]
    public void ALinkIsFoundOnBothItsLinesAndKeepsItsColourUntilTheTextChanges()
    {
        var label = new Label { Text = "see <link=\"terms\">I\nI</link> now", IsRich = true, FontSize = 200 };
        Box(Overlay, "Label", 1000, 600, label);
        // The plain text is "see I\nI now": the link covers 4 to 6, with the newline at 5 between
        // its two letters.
        var (first, second) = (label.RectsOf(4, 5).Single().Center, label.RectsOf(6, 7).Single().Center);

        Assert.Equal([new TextLink("terms", 4, 3)], label.Links);
        Assert.Equal(0, label.LinkAt(OnScreen(first.X, first.Y)));
        Assert.Equal(0, label.LinkAt(OnScreen(second.X, second.Y)));
        // Below the first letter but on the second line: inside a box around the whole link, yet
        // on neither of its parts.
        Assert.Equal(-1, label.LinkAt(OnScreen(first.X, second.Y)));

        label.SetLinkColor(0, Red);
        AssertDrawn((first.X, first.Y, Red));
        label.Text += "!";
        AssertDrawn((first.X, first.Y, Color.White));
    }
}

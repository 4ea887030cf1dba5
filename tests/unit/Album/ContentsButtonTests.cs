/*
 * Each case lays the button out once for its locale, then puts the chapter names on its one label
 * in turn and reads back the label's type size, line count and bounds. The first name that fails
 * ends the case, so later names of that locale go unreported.
 */
using System.Linq;
using Engine;
using Scenes.Dashboard.Views.VirtualAlbum;
using Theming;
using static UnitTests.ContentTests.BuiltContent;

namespace UnitTests.AlbumTests;

/// <summary>The button under the album that names the chapter shown, with every chapter's name in every language.</summary>
public sealed class ContentsButtonTests : KitTest
{
    [Theory]
    [MemberData(nameof(SpreadTextsTests.Locales), MemberType = typeof(SpreadTextsTests))]
    public void Every_chapter_name_fits_the_button_at_full_size(string locale)
    {
        var ui = new VirtualAlbumMapping();
        var button = VirtualAlbumTemplate.contents(ui);
        Kit.Make(new Canvas()).Holding(button.Transform);
        var label = ui.GroupSelector.Label!;
        var names = Texts(locale).Where(text => text.Key.StartsWith("teams.uid.group_", System.StringComparison.Ordinal)
            && text.Key.EndsWith(".tooltip", System.StringComparison.Ordinal) && !text.Key.Contains("golden")).Select(text => text.Value).ToList();
        // If the key filter matched nothing, the loop below would not run and the test would pass
        // without checking a name.
        Assert.NotEmpty(names);

        foreach (var name in names)
        {
            label.Text = name;
            // The label's figures are read only after these frames, which lay the new text out.
            RunFrames(2);

            var what = $"\"{name}\" ({locale})";
            Assert.True(label.ShownFontSize >= Theming.TextStyle.Button.Size, $"{what} shrinks to {label.ShownFontSize}");
            Assert.True(label.LineCount <= 2, $"{what} takes {label.LineCount} lines");
            Assert.True(label.TextBounds.Width <= label.Transform.Size.X + 1, $"{what} is {label.TextBounds.Width} wide in {label.Transform.Size.X}");
            Assert.True(label.TextBounds.Height <= button.Transform.Size.Y - 8, $"{what} is {label.TextBounds.Height} high in the button");
            // A word wider than the label would be broken inside itself, which the bounds and the
            // line count can't show, so its pieces are measured alone.
            Assert.All(name.Split(' ', '-'), word => Assert.True(
                SpreadTextsTests.Measure(label, word) <= label.Transform.Size.X,
                $"\"{word}\" of {what} is split"));
        }
    }
}

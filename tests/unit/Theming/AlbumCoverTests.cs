/*
 * Builds the album cover at two heights in seven locales and checks that each title fits its box
 * on one line at its full font size. All covers are made first, so that one run of two frames lays
 * out the whole set before the loop reads any measure.
 */
using System;
using System.Linq;
using Engine;
using Theming;
using static UnitTests.ContentTests.BuiltContent;

namespace UnitTests.ThemingTests;

public sealed class AlbumCoverTests : EngineTest
{
    public AlbumCoverTests() => Resources.Register(typeof(Kit).Assembly);

    // The stacks show the cover at 360, the desk at the album's own size.
    [Theory]
    [InlineData(360)]
    [InlineData(1200)]
    public void The_covers_title_is_whole_on_one_line_at_its_own_size_in_every_language(float height)
    {
        var titles = new[] { "de", "en", "es", "fr", "it", "pt-BR", "pt" }.Select(locale =>
        {
            var cover = Kit.AlbumCover(height);
            Kit.Make(new Canvas()).Holding(cover.Transform);
            var title = cover.Transform.Find("CoverTitle")!.Owner.Get<Label>()!;
            title.Text = Texts(locale)["general.sticker_album"];
            return (locale, title);
        }).ToList();

        RunFrames(2);

        Assert.All(titles, it =>
        {
            var (locale, title) = it;
            var what = $"\"{title.Text}\" ({locale})";
            Assert.Equal(title.FontSize, title.ShownFontSize);
            Assert.True(title.LineCount == 1, $"{what} takes {title.LineCount} lines");
            // The larger of the drawn and the measured width has to fit, so neither measure alone
            // can pass a title.
            var width = MathF.Max(title.TextBounds.Width, title.Measure().X);
            Assert.True(width <= title.Transform.Size.X, $"{what} is {width} wide in {title.Transform.Size.X}");
        });
    }
}

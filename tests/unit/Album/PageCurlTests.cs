/*
 * Feeds fixed numbers to the calculations behind the turning page and compares the results, mostly
 * within small tolerances, with no scene and no frames to run. The corner and fold cases go
 * through one helper built on the shared book, while the shade, group selector and gallery cases
 * call static functions. One shade test paints real pixels with Skia and takes them as its
 * reference.
 */
using System.Numerics;
using Scenes.Dashboard.Views.GroupSelector;
using Scenes.Dashboard.Views.VirtualAlbum.Album;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;
using Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

namespace UnitTests.AlbumTests;

/// <summary>The geometry of a turning leaf, on a book of 200 × 280 whose pages are 100 wide.</summary>
public sealed class PageCurlTests
{
    /// <summary>
    /// The origin is the middle of the spine with y up, so the right page runs from x 0 to 100 and
    /// y -140 to 140.
    /// </summary>
    private static readonly AlbumDimensions Book = new(200, 280);
    private readonly PageCalculationsHelper _curl = new(Book);

    [Fact]
    public void The_book_measures_its_pages_from_the_spine()
    {
        Assert.Equal(100, Book.PageWidth);
        // The diagonal is √(100² + 280²) = 297.32 and the half one √(100² + 140²) = 172.05; the
        // shadow's height is the diagonal plus 50.
        Assert.Equal(297.32f, Book.PageDiagonal, 0.01f);
        Assert.Equal(172.05f, Book.HalfPageDiagonal, 0.01f);
        Assert.Equal(347.32f, Book.ShadowHeight, 0.01f);
        Assert.Equal(new Vector3(100, -140, 0), Book.BottonRightEdge);
    }

    /// <summary>
    /// A point within reach stays put; one beyond is drawn back towards the spine. For Bottom,
    /// (100, 0) lies (100, 140) from the spine's foot, 172.05 long, and shortened to 100 it lands
    /// on (58.1, -58.6). The Middle result fits x held at 100 first: (100, -240) from the spine's
    /// top, 260 long, shortened to 172.05.
    /// </summary>
    [Theory]
    [InlineData(DragPosition.Top, 150, 140, 100, 140)]
    [InlineData(DragPosition.Top, 50, 140, 50, 140)]
    [InlineData(DragPosition.Bottom, 100, 0, 58.1f, -58.6f)]
    [InlineData(DragPosition.Middle, 250, -100, 66.2f, -18.8f)]
    public void A_grabbed_corner_never_stretches_the_page_or_tears_it_off_the_spine(
        string position, float x, float y, float expectedX, float expectedY)
    {
        var corner = _curl.CalcPageDragPoint(position, new Vector3(x, y, 0));
        Assert.Equal(expectedX, corner.X, 0.5f);
        Assert.Equal(expectedY, corner.Y, 0.5f);
        // A page held at its middle is measured from the top of the spine, with the half diagonal
        // as its reach.
        var spine = position == DragPosition.Top ? Book.TopSpine : position == DragPosition.Bottom ? Book.BottomSpine : Book.TopSpine;
        var reach = position == DragPosition.Middle ? Book.HalfPageDiagonal : Book.PageWidth;
        Assert.True(Vector3.Distance(corner, spine) <= reach + 0.01f);
    }

    [Fact]
    public void The_fold_halves_the_way_from_the_flat_corner_to_the_grabbed_one()
    {
        var flat = _curl.CalcClipValues(FlipMode.RightToLeft, DragPosition.Bottom, Book.BottonRightEdge);
        Assert.Equal(Book.BottonRightEdge.X, flat.T1.X, 0.01f);

        // The corner moves from (100, -140) to (90, -130). The line square to that way through its
        // midpoint (95, -135) meets the bottom edge at x = 90, which is T1, 10 away from both
        // corners. Turning backward mirrors x and the sign of the angle.
        var lifted = _curl.CalcClipValues(FlipMode.RightToLeft, DragPosition.Bottom, new Vector3(90, -130, 0));
        Assert.Equal(new Vector3(90, -140, 0), lifted.T1);
        Assert.Equal(-135, lifted.ClipAngle, 0.01f);

        var backward = _curl.CalcClipValues(FlipMode.LeftToRight, DragPosition.Bottom, new Vector3(-90, -130, 0));
        Assert.Equal(new Vector3(-90, -140, 0), backward.T1);
        Assert.Equal(135, backward.ClipAngle, 0.01f);
    }

    [Fact]
    public void A_fold_that_would_cross_the_edge_beyond_the_spine_is_held_on_the_spine()
    {
        // Unchecked, the fold between (100, 140) and (-100, 0) passes through (0, 70) and meets
        // the top edge near x = -49, on the other page.
        var clip = _curl.CalcClipValues(FlipMode.RightToLeft, DragPosition.Top, new Vector3(-100, 0, 0));
        Assert.Equal(Book.TopSpine.X, clip.T1.X, 0.01f);
    }

    [Fact]
    public void The_shades_fade_in_with_the_turn_and_the_back_shade_fades_as_the_fold_moves_away()
    {
        // 2.5 of 5 gives half of 0.7, and 80 is held at the full 0.7. The back shade is strongest
        // at distance 0 and gone at its limit of 2.
        Assert.Equal(0.35f, ShadowsManager.ShadowAlpha(2.5f, 5, 0.7f), 0.001f);
        Assert.Equal(0.7f, ShadowsManager.ShadowAlpha(80, 5, 0.7f), 0.001f);
        Assert.Equal((0f, 0.7f), ShadowsManager.BackShadow(0, 2, 0.7f, flipShadow: true));
        Assert.Equal(0, ShadowsManager.BackShadow(2, 2, 0.7f, flipShadow: false).Alpha);
        Assert.Equal(-2, ShadowsManager.BackShadow(1, 2, 0.7f, flipShadow: true).Scale);
    }

    [Theory]
    [InlineData(0.1f, 0.3f)]
    [InlineData(0.05f, 0)]
    [InlineData(0, 0.6f)]
    public void The_dim_of_an_uncovered_page_laid_into_its_shade_darkens_it_as_the_two_drawn_one_over_the_other(float dim, float shade)
    {
        // Draws one colour over a white pixel once for each alpha, in order, and returns what is
        // left.
        static SkiaSharp.SKColor over(params float[] alphas)
        {
            using var bitmap = new SkiaSharp.SKBitmap(1, 1);
            using var canvas = new SkiaSharp.SKCanvas(bitmap);
            canvas.Clear(SkiaSharp.SKColors.White);
            foreach (var alpha in alphas)
            {
                using var paint = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(0x20, 0x10, 0x40, (byte)System.MathF.Round(alpha * 255)) };
                canvas.DrawRect(0, 0, 1, 1, paint);
            }

            return bitmap.GetPixel(0, 0);
        }

        // Shades of 0.1 and 0.3 let 0.9 × 0.7 = 0.63 of the white through, as a single one of 0.37
        // does. Each alpha and blend is rounded to 8 bits, hence the tolerance of 2 levels.
        var (two, one) = (over(dim, shade), over(ShadowsManager.ShadeOver(dim, shade)));
        Assert.True(System.Math.Abs(two.Red - one.Red) <= 2 && System.Math.Abs(two.Green - one.Green) <= 2, $"{two} drawn twice, {one} once");
    }

    /// <summary>
    /// The case 50, 50 rules out multiplying the two halves, which would give 0.25. The last two
    /// cases lie outside the range and are held at 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1f)]
    [InlineData(50, 50, 0.5f)]
    [InlineData(0, 100, 0f)]
    [InlineData(300, -40, 1f)]
    [InlineData(-20, 250, 0f)]
    public void The_edge_shade_spreads_with_the_lifted_edge_and_shrinks_as_the_turn_goes_on(float length, float flipDistance, float expected) =>
        Assert.Equal(expected, PageEdgeShadowsView.Influence(length, flipDistance, 100), 0.001f);

    /// <summary>
    /// A scroll of 1 is the first line and 0 the last; an index of -1, no group, opens like the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(6, 7, 0.5f, 0f)]
    [InlineData(0, 30, 0.4f, 1f)]
    [InlineData(-1, 10, 0.5f, 1f)]
    public void The_group_selector_opens_on_the_line_of_the_current_group(int index, int count, float visible, float expected) =>
        Assert.Equal(expected, GroupSelectorView.InitialScroll(index, count, visible), 0.001f);

    /// <summary>
    /// In C# -1 % 3 is -1, so stepping back from the first needs care to reach 2, and an empty
    /// gallery must give 0 without dividing by its count.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1, 0)]
    [InlineData(0, 3, -1, 2)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(0, 0, 1, 0)]
    public void The_gallery_goes_round(int index, int count, int by, int expected) =>
        Assert.Equal(expected, GalleryView.Step(index, count, by));
}

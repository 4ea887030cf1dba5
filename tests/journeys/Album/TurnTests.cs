using SkiaSharp;
using TestSupport;

namespace Journeys.Album;

/// <summary>What a leaf shows while it turns, compared with the spreads it turns between.</summary>
public sealed class TurnTests : AlbumJourney
{
    // Outer columns of stickers on a 1920 × 1080 screen: on the left page, and on the right one.
    private static readonly SKRectI LeftColumn = SKRectI.Create(160, 300, 260, 600);
    private static readonly SKRectI RightColumn = SKRectI.Create(1500, 100, 260, 550);

    [Fact]
    public void Midway_through_a_turn_either_way_the_book_shows_the_pages_of_the_two_spreads()
    {
        Player.ReachDeskAsGuest();
        Server.Data.Newest().FillAlbum();
        Player.RestartToDesk();
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        while (Book.Chapter(Player) != "Mexico")
        {
            Player.Tap("NextButton");
            Player.WaitFor("VirtualAlbum");
        }

        using var mexico = Picture("mexico");
        using var forward = Midway(Book.MiddleRight, Book.OnLeftPage(0.5f, 0.5f), "forward");
        Assert.Equal("South Africa", Book.Chapter(Player));
        using var southAfrica = Picture("south-africa");
        using var backward = Midway(Book.MiddleLeft, Book.OnRightPage(0.5f, 0.5f), "backward");
        Assert.Equal("Mexico", Book.Chapter(Player));

        // Forward, the left page stays and the one beneath is uncovered on the right; back, the other way round.
        foreach (var (midway, name) in new[] { (forward, "forward"), (backward, "backward") })
        {
            AssertShows(midway, LeftColumn, mexico, southAfrica, $"{name}, on the left");
            AssertShows(midway, RightColumn, southAfrica, mexico, $"{name}, on the right");
        }
    }

    // A 4:3 screen shows the book smaller, with room above and below it.
    [Theory]
    [InlineData("1920x1080")]
    [InlineData("1440x1080")]
    public void A_jump_through_the_contents_while_a_corner_is_lifted_shows_the_spread_it_lands_on_and_nothing_else(string screen)
    {
        Player.Screen = screen;
        Player.ReachDeskAsGuest();
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");

        // Left untouched, the book lifts the top right corner of its first spread.
        Player.Step(2);
        Player.Tap("GroupSelector");
        Player.WaitForText("Contents");
        Player.Tap("MEX");
        Player.WaitFor("VirtualAlbum");
        Assert.Equal("Mexico", Book.Chapter(Player));
        using var jumped = Picture($"jump-{screen}");

        // The same spread reached by turning on and back, before the corner lifts again.
        Player.Tap("NextButton");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("PreviousButton");
        Player.WaitFor("VirtualAlbum");
        Assert.Equal("Mexico", Book.Chapter(Player));
        using var turned = Picture($"turned-{screen}");

        // Below the middle of the screen, where a page left over from the corner's leaf would lie across the spread.
        var part = SKRectI.Create(jumped.Width / 8, jumped.Height / 2, jumped.Width * 3 / 4, jumped.Height * 2 / 5);
        var (block, difference) = MostDifferentBlock(jumped, turned, part);
        Assert.True(difference < 12, $"Around {block} the spread after the jump differs from the same spread turned to by {difference:0} levels.");
    }

    /// <summary>The 16 × 16 block of a part where the mean brightness of two pictures differs most, and by how much.</summary>
    private static (SKPointI Block, double Difference) MostDifferentBlock(SKBitmap one, SKBitmap other, SKRectI part)
    {
        const int Size = 16;
        var (a, b) = (Brightness(one, part), Brightness(other, part));
        var (most, at) = (0.0, new SKPointI(part.Left, part.Top));
        for (var top = 0; top + Size <= part.Height; top += Size)
        {
            for (var left = 0; left + Size <= part.Width; left += Size)
            {
                double sum = 0;
                for (var y = top; y < top + Size; y++)
                {
                    for (var x = left; x < left + Size; x++)
                    {
                        sum += a[(y * part.Width) + x] - b[(y * part.Width) + x];
                    }
                }

                var difference = Math.Abs(sum) / (Size * Size);
                if (difference > most)
                {
                    (most, at) = (difference, new SKPointI(part.Left + left, part.Top + top));
                }
            }
        }

        return (at, most);
    }

    private SKBitmap Midway(System.Numerics.Vector2 from, System.Numerics.Vector2 to, string name)
    {
        SKBitmap? seen = null;
        Book.Turn(Player, from, to, midway: () => seen = Picture(name));
        return seen!;
    }

    private SKBitmap Picture(string name)
    {
        var file = Path.Combine(Path.GetTempPath(), $"turn-{Guid.NewGuid():N}.png");
        Player.Shot(file);
        Shot($"turn-{name}");
        try
        {
            return SKBitmap.Decode(file);
        }
        finally
        {
            File.Delete(file);
        }
    }

    // The shades of a turn darken the pages, so the part is matched by the pattern of its pixels rather than their values.
    private static void AssertShows(SKBitmap midway, SKRectI part, SKBitmap expected, SKBitmap other, string where)
    {
        var (likeExpected, likeOther) = (Likeness(midway, expected, part), Likeness(midway, other, part));
        Assert.True(likeExpected > 0.9 && likeExpected > likeOther + 0.1, $"{where}: {likeExpected:0.00} alike the right spread, {likeOther:0.00} the other.");
    }

    /// <summary>The correlation of the brightness of two pictures over a part of them: 1 when one is a dimmed copy of the other.</summary>
    private static double Likeness(SKBitmap one, SKBitmap other, SKRectI part)
    {
        var (a, b) = (Brightness(one, part), Brightness(other, part));
        var (meanA, meanB) = (a.Average(), b.Average());
        double product = 0, squaresA = 0, squaresB = 0;
        for (var i = 0; i < a.Length; i++)
        {
            var (x, y) = (a[i] - meanA, b[i] - meanB);
            (product, squaresA, squaresB) = (product + (x * y), squaresA + (x * x), squaresB + (y * y));
        }

        return product / Math.Sqrt((squaresA * squaresB) + 1e-9);
    }

    private static double[] Brightness(SKBitmap bitmap, SKRectI part)
    {
        var values = new double[part.Width * part.Height];
        for (var y = 0; y < part.Height; y++)
        {
            for (var x = 0; x < part.Width; x++)
            {
                var pixel = bitmap.GetPixel(part.Left + x, part.Top + y);
                values[(y * part.Width) + x] = (0.3 * pixel.Red) + (0.59 * pixel.Green) + (0.11 * pixel.Blue);
            }
        }

        return values;
    }
}

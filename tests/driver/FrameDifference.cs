using SkiaSharp;

namespace Driver;

/// <summary>
/// How two pictures of one frame differ, looked at in blocks: antialiasing, and an edge laid on whole pixels or between
/// them, move a little light about within a block, where whatever is missing, left behind or drawn from a picture of
/// another moment changes a block's mean colour by far more.
/// </summary>
/// <param name="Blocks">How many blocks differ by more than the allowance.</param>
/// <param name="Worst">The most that any block's mean differs by in one channel, in levels of 255.</param>
/// <param name="Where">The pixels around the blocks that differ; empty if none does.</param>
/// <param name="WorstAt">The block that differs most.</param>
internal readonly record struct FrameDifference(int Blocks, int Worst, SKRectI Where, SKRectI WorstAt)
{
    public const int BlockSide = 8;

    /// <summary>How far apart in one channel the means of a block may lie, in levels of 255.</summary>
    public const int Allowance = 12;

    public bool IsNone => Blocks == 0;

    /// <summary>
    /// Compares two pictures of the same size, block by block, but for the blocks that meet any of the rectangles excused;
    /// the blocks along the right and bottom may be smaller.
    /// </summary>
    public static FrameDifference Between(SKBitmap one, SKBitmap other, IReadOnlyList<SKRectI>? excused = null)
    {
        if (one.Width != other.Width || one.Height != other.Height)
        {
            throw new ArgumentException($"A picture of {one.Width} x {one.Height} cannot be compared with one of {other.Width} x {other.Height}.");
        }

        using var first = Readable(one);
        using var second = Readable(other);
        var (blocks, worst, where, worstAt) = (0, 0, SKRectI.Empty, SKRectI.Empty);
        for (var top = 0; top < one.Height; top += BlockSide)
        {
            for (var left = 0; left < one.Width; left += BlockSide)
            {
                var block = SKRectI.Create(left, top, Math.Min(BlockSide, one.Width - left), Math.Min(BlockSide, one.Height - top));
                if (excused is not null && excused.Any(block.IntersectsWith))
                {
                    continue;
                }

                var apart = Apart(first, second, block);
                (worst, worstAt) = apart > worst ? (apart, block) : (worst, worstAt);
                if (apart > Allowance)
                {
                    blocks++;
                    where = where.IsEmpty ? block : SKRectI.Union(where, block);
                }
            }
        }

        return new FrameDifference(blocks, worst, where, worstAt);
    }

    // Both pictures in one layout of bytes, red first, so that their channels can be summed side by side.
    private static SKBitmap Readable(SKBitmap picture)
    {
        var copy = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var from = picture.PeekPixels();
        using var to = copy.PeekPixels();
        return from.ReadPixels(to) ? copy : throw new ArgumentException("The picture's pixels cannot be read.");
    }

    // The most that the block's mean colour differs by in any one channel.
    private static int Apart(SKBitmap one, SKBitmap other, SKRectI block)
    {
        Span<long> sums = stackalloc long[3];
        var first = one.GetPixelSpan();
        var second = other.GetPixelSpan();
        for (var y = block.Top; y < block.Bottom; y++)
        {
            var at = (y * one.RowBytes) + (block.Left * 4);
            for (var x = 0; x < block.Width; x++, at += 4)
            {
                for (var channel = 0; channel < 3; channel++)
                {
                    sums[channel] += first[at + channel] - second[at + channel];
                }
            }
        }

        var pixels = block.Width * block.Height;
        var most = 0L;
        foreach (var sum in sums)
        {
            most = Math.Max(most, Math.Abs(sum));
        }

        return (int)Math.Round((double)most / pixels);
    }
}

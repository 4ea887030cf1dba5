using System.Buffers;
using SkiaSharp;

namespace Driver;

/// <summary>
/// How two pictures of one frame differ, looked at in blocks: antialiasing, and an edge laid on whole pixels or between
/// them, move a little light about within a block, where whatever is missing, left behind or drawn from a picture of
/// another moment changes a block's mean colour by far more. A faint thing missing over a wide part of the frame, such as a
/// pattern drawn tone on tone, moves each block's mean by less than smoothing may, but the mean of a wider square by as
/// much, where smoothing moves that by next to nothing: those squares are looked at too, with a smaller allowance.
/// </summary>
/// <param name="Blocks">How many blocks differ by more than the allowance.</param>
/// <param name="Worst">The most that any block's mean differs by in one channel, in levels of 255.</param>
/// <param name="Where">The pixels around the blocks and wider squares that differ; empty if none does.</param>
/// <param name="WorstAt">The block that differs most.</param>
/// <param name="Wide">How many of the wider squares differ by more than their allowance, none of their blocks by more than theirs.</param>
/// <param name="WideWorst">The most that any wider square's mean differs by in one channel, in levels of 255.</param>
internal readonly record struct FrameDifference(int Blocks, int Worst, SKRectI Where, SKRectI WorstAt, int Wide = 0, int WideWorst = 0)
{
    public const int BlockSide = 8;

    /// <summary>How far apart in one channel the means of a block may lie, in levels of 255.</summary>
    public const int Allowance = 12;

    /// <summary>How many blocks a side of the wider squares holds.</summary>
    public const int WideBlocks = 4;

    /// <summary>How far apart in one channel the means of a wider square may lie, in levels of 255.</summary>
    public const int WideAllowance = 4;

    public bool IsNone => Blocks == 0 && Wide == 0;

    /// <summary>How many blocks and how many wider squares differ.</summary>
    public (int Blocks, int Wide) Apart => (Blocks, Wide);

    /// <summary>
    /// Compares two pictures of the same size, block by block and square by square, but for the blocks that meet any of the
    /// rectangles excused; the blocks along the right and bottom may be smaller, and a square less than half of which is
    /// left to compare is let be.
    /// </summary>
    public static FrameDifference Between(SKBitmap one, SKBitmap other, IReadOnlyList<SKRectI>? excused = null)
    {
        if (one.Width != other.Width || one.Height != other.Height)
        {
            throw new ArgumentException($"A picture of {one.Width} x {one.Height} cannot be compared with one of {other.Width} x {other.Height}.");
        }

        using var first = Readable(one);
        using var second = Readable(other);
        var (across, down) = ((one.Width + BlockSide - 1) / BlockSide, (one.Height + BlockSide - 1) / BlockSide);
        // Rented, since the check runs every few frames: arrays this large are otherwise collected only with everything else.
        var (sumsRented, pixelsRented, differsRented) =
            (ArrayPool<long>.Shared.Rent(across * down * 3), ArrayPool<int>.Shared.Rent(across * down), ArrayPool<bool>.Shared.Rent(across * down));
        try
        {
            return Between(first, second, excused, across, down, sumsRented.AsSpan(0, across * down * 3), pixelsRented.AsSpan(0, across * down),
                differsRented.AsSpan(0, across * down));
        }
        finally
        {
            ArrayPool<long>.Shared.Return(sumsRented);
            ArrayPool<int>.Shared.Return(pixelsRented);
            ArrayPool<bool>.Shared.Return(differsRented);
        }
    }

    private static FrameDifference Between(SKBitmap first, SKBitmap second, IReadOnlyList<SKRectI>? excused, int across, int down, Span<long> sums,
        Span<int> pixels, Span<bool> differs)
    {
        sums.Clear();
        pixels.Clear();
        differs.Clear();
        var (blocks, worst, where, worstAt) = (0, 0, SKRectI.Empty, SKRectI.Empty);
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var block = BlockAt(column, row, first);
                if (IsExcused(block, excused))
                {
                    continue;
                }

                var at = (row * across) + column;
                pixels[at] = block.Width * block.Height;
                Sum(first, second, block, sums.Slice(at * 3, 3));
                var apart = MeanApart(sums.Slice(at * 3, 3), pixels[at]);
                (worst, worstAt) = apart > worst ? (apart, block) : (worst, worstAt);
                if (apart > Allowance)
                {
                    differs[at] = true;
                    blocks++;
                    where = where.IsEmpty ? block : SKRectI.Union(where, block);
                }
            }
        }

        var (wide, wideWorst) = (0, 0);
        Span<long> area = stackalloc long[3];
        for (var row = 0; row < down; row += WideBlocks)
        {
            for (var column = 0; column < across; column += WideBlocks)
            {
                area.Clear();
                var (inArea, hasBlockApart) = (0, false);
                for (var y = row; y < Math.Min(row + WideBlocks, down); y++)
                {
                    for (var x = column; x < Math.Min(column + WideBlocks, across); x++)
                    {
                        var at = (y * across) + x;
                        inArea += pixels[at];
                        hasBlockApart |= differs[at];
                        for (var channel = 0; channel < 3; channel++)
                        {
                            area[channel] += sums[(at * 3) + channel];
                        }
                    }
                }

                // A square with a block that differs is told of by that block.
                if (hasBlockApart || inArea < WideBlocks * WideBlocks * BlockSide * BlockSide / 2)
                {
                    continue;
                }

                var apart = MeanApart(area, inArea);
                wideWorst = Math.Max(wideWorst, apart);
                if (apart > WideAllowance)
                {
                    wide++;
                    var side = WideBlocks * BlockSide;
                    var bounds = SKRectI.Intersect(SKRectI.Create(column * BlockSide, row * BlockSide, side, side), SKRectI.Create(first.Width, first.Height));
                    where = where.IsEmpty ? bounds : SKRectI.Union(where, bounds);
                }
            }
        }

        return new FrameDifference(blocks, worst, where, worstAt, wide, wideWorst);
    }

    // Whether a block meets any of the rectangles excused; looked for with a loop, since the check asks it of every block.
    private static bool IsExcused(SKRectI block, IReadOnlyList<SKRectI>? excused)
    {
        for (var i = 0; excused is not null && i < excused.Count; i++)
        {
            if (block.IntersectsWith(excused[i]))
            {
                return true;
            }
        }

        return false;
    }

    private static SKRectI BlockAt(int column, int row, SKBitmap picture)
    {
        var (left, top) = (column * BlockSide, row * BlockSide);
        return SKRectI.Create(left, top, Math.Min(BlockSide, picture.Width - left), Math.Min(BlockSide, picture.Height - top));
    }

    // Both pictures in one layout of bytes, red first, so that their channels can be summed side by side.
    private static SKBitmap Readable(SKBitmap picture)
    {
        var copy = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var from = picture.PeekPixels();
        using var to = copy.PeekPixels();
        return from.ReadPixels(to) ? copy : throw new ArgumentException("The picture's pixels cannot be read.");
    }

    // How far the two pictures' channels differ over the block, summed.
    private static void Sum(SKBitmap one, SKBitmap other, SKRectI block, Span<long> sums)
    {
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
    }

    // The most that the mean colour differs by in any one channel, over so many pixels.
    private static int MeanApart(ReadOnlySpan<long> sums, int pixels)
    {
        var most = 0L;
        foreach (var sum in sums)
        {
            most = Math.Max(most, Math.Abs(sum));
        }

        return (int)Math.Round((double)most / pixels);
    }
}

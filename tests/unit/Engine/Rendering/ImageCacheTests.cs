using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Threading;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The pictures kept within a budget between frames, and those made for a fresh draw alone.</summary>
public sealed class ImageCacheTests : RenderingTest
{
    [Fact]
    public void OverTheBudgetWhatAFrameWentWithoutIsDroppedAndWhatItUsedIsKept()
    {
        // Larger than the whole budget.
        var large = ImageCache.Keep(Filled(3200, 3200));
        var used = ImageCache.Keep(Filled(16, 16));

        // The frame that made it may still draw it.
        used.Use();
        ImageCache.EndFrame();
        Assert.False(large.IsDropped);

        used.Use();
        ImageCache.EndFrame();
        Assert.True(large.IsDropped);
        Assert.Null(large.Use());
        Assert.False(used.IsDropped);
        Assert.NotNull(used.Use());
    }

    [Fact]
    public void WithinTheBudgetAPictureUnseenIsKeptForAMinuteOfFrames()
    {
        // What earlier frames left is dropped first, so that this picture alone is within the budget.
        ImageCache.Keep(Filled(3200, 3200));
        ImageCache.EndFrame();
        ImageCache.EndFrame();
        var unseen = ImageCache.Keep(Filled(16, 16));
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            ImageCache.EndFrame();
        }

        Assert.False(unseen.IsDropped);
        ImageCache.EndFrame();
        ImageCache.EndFrame();
        Assert.True(unseen.IsDropped);
    }

    [Fact]
    public void ThePixelsOfAPictureThatNothingHoldsAnyMoreGoAtTheNextSweepWhileThoseOfOneHeldStay()
    {
        var held = Texture.Decode(Png(64, 64))!;
        var heldPixels = held.ImageFor(new Vector2(64, 64))!;
        var letGoPixels = DecodedOfAPictureLetGo();

        // Long enough for any whole decode kept of either to go, which holds its picture meanwhile; far within the minute
        // that pixels unseen within the budget are kept.
        for (var frame = 0; frame <= WholeDecodes.FramesKept; frame++)
        {
            ImageCache.EndFrame();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        ImageCache.EndFrame();

        Assert.Equal(nint.Zero, letGoPixels.Handle);
        Assert.NotEqual(nint.Zero, heldPixels.Handle);
        Assert.Same(heldPixels, held.ImageFor(new Vector2(64, 64)));
        GC.KeepAlive(held);
    }

    [Fact]
    public void AWholeDecodeGoesOnceUnusedForAWhileOrPastTheBudgetAndOnlyOnceGivenBack()
    {
        // Each 6 MB: three are past the budget.
        var (first, second, third) = (new object(), new object(), new object());
        WholeDecodes.Keep(first, new SKBitmap(1024, 1536));
        WholeDecodes.Keep(second, new SKBitmap(1024, 1536));
        var borrowed = WholeDecodes.Borrow(first)!;
        WholeDecodes.Keep(third, new SKBitmap(1024, 1536));
        Assert.Null(WholeDecodes.Borrow(second));

        // What is borrowed stays whole until it is given back, even once let go of.
        WholeDecodes.Forget(first);
        Assert.Null(WholeDecodes.Borrow(first));
        Assert.NotEqual(nint.Zero, borrowed.Pixels.Handle);
        WholeDecodes.GiveBack(borrowed);
        Assert.Equal(nint.Zero, borrowed.Pixels.Handle);

        var kept = WholeDecodes.Borrow(third)!;
        WholeDecodes.GiveBack(kept);
        for (var frame = 0; frame < WholeDecodes.FramesKept; frame++)
        {
            ImageCache.EndFrame();
        }

        Assert.NotEqual(nint.Zero, kept.Pixels.Handle);
        ImageCache.EndFrame();
        Assert.Equal(nint.Zero, kept.Pixels.Handle);
        Assert.Null(WholeDecodes.Borrow(third));
    }

    [Fact]
    public void WhatAFreshDrawMadeIsLetGoOfWhenItEnds()
    {
        var fresh = ImageCache.ForFreshFrame(Filled(16, 16));
        Assert.NotEqual(nint.Zero, fresh.Handle);

        ImageCache.EndFreshFrame();
        Assert.Equal(nint.Zero, fresh.Handle);
    }

    [Theory]
    [InlineData(366, 453, true)]
    [InlineData(2210, 872, true)]
    [InlineData(120, 170, false)]
    public void ALargeDrawingIsDrawnInBandsSideBySideAndLooksAsOnePassDrawsIt(int width, int height, bool isBanded)
    {
        const string Svg = """
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="300" height="370" viewBox="0 0 300 370">
              <defs>
                <linearGradient id="g" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#1b3a8c"/><stop offset="1" stop-color="#e8b830"/></linearGradient>
                <clipPath id="c"><circle cx="150" cy="185" r="120"/></clipPath>
                <path id="star" d="M0,-20 L6,-6 L20,-6 L9,3 L13,18 L0,9 L-13,18 L-9,3 L-20,-6 L-6,-6 Z" fill="#fff"/>
              </defs>
              <rect x="4" y="4" width="292" height="362" rx="18" fill="url(#g)" stroke="#102040" stroke-width="3"/>
              <g clip-path="url(#c)"><ellipse cx="150" cy="185" rx="160" ry="60" fill="#c03030" opacity="0.7"/></g>
              <use xlink:href="#star" x="60" y="60"/><use xlink:href="#star" x="240" y="310" transform="rotate(7 240 310)"/>
              <path d="M20,340 C80,250 220,420 280,330" fill="none" stroke="#ffffff" stroke-width="1.3"/>
            </svg>
            """;
        using var picture = SvgReader.Record(Svg, SvgReader.Measure(Svg));
        // Which threads the bands are drawn on is the pool's choice, so what is counted is how many times the drawing is drawn.
        var passes = 0;
        void Draw(SKCanvas canvas)
        {
            Interlocked.Increment(ref passes);
            canvas.Scale(width / 300f, height / 370f);
            canvas.DrawPicture(picture);
        }

        using var inBands = ImageCache.RenderInBands(width, height, Draw);
        var bands = passes;
        using var onePass = ImageCache.Render(width, height, Draw);

        Assert.Equal((width, height, onePass.AlphaType), (inBands.Width, inBands.Height, inBands.AlphaType));

        // Where an edge crosses from one band into the next its antialiasing may differ a little, as it may between one way
        // of drawing and another (a thin curve across a seam, by up to 35 levels in a pixel and 5.4 over a block, at 7 bands
        // of 2210 x 872); no block of 8 x 8 pixels differs by more than a few levels on average, lighter or darker.
        Assert.InRange(MostApartBlock(onePass, inBands), 0, 8);
        Assert.Equal(isBanded && Environment.ProcessorCount > 1, bands > 1);
    }

    // Each band tells whether its own rows came out opaque: the image is opaque only where all of them did.
    [Theory]
    [InlineData(-1, SKAlphaType.Opaque)]
    [InlineData(0, SKAlphaType.Premul)]
    [InlineData(871, SKAlphaType.Premul)]
    public void ADrawingDrawnInBandsIsOpaqueOnlyWhereEveryBandCameOutOpaque(int clearRow, SKAlphaType alpha)
    {
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear };
        using var image = ImageCache.RenderInBands(2210, 872, canvas =>
        {
            canvas.Clear(SKColors.Teal);
            if (clearRow >= 0)
            {
                canvas.DrawRect(SKRect.Create(1000, clearRow, 1, 1), clear);
            }
        });

        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(alpha, image.AlphaType);
        Assert.Equal(SKColors.Teal, pixels.GetPixel(5, 436));
        Assert.Equal(clearRow >= 0 ? SKColors.Empty : SKColors.Teal, pixels.GetPixel(1000, Math.Max(clearRow, 0)));
    }

    // The largest mean of how far a colour is apart over a block of 8 x 8 pixels, where a pixel lighter in one and another
    // darker both count.
    private static double MostApartBlock(SKImage one, SKImage other)
    {
        using var a = SKBitmap.FromImage(one);
        using var b = SKBitmap.FromImage(other);
        var (pixelsA, pixelsB) = (a.Bytes, b.Bytes);
        var most = 0.0;
        for (var top = 0; top < a.Height; top += 8)
        {
            for (var left = 0; left < a.Width; left += 8)
            {
                var (sums, count) = (new double[4], 0);
                for (var y = top; y < Math.Min(top + 8, a.Height); y++)
                {
                    for (var x = left; x < Math.Min(left + 8, a.Width); x++, count++)
                    {
                        for (var channel = 0; channel < 4; channel++)
                        {
                            var at = (((y * a.Width) + x) * 4) + channel;
                            sums[channel] += Math.Abs(pixelsA[at] - pixelsB[at]);
                        }
                    }
                }

                most = Math.Max(most, sums.Max() / count);
            }
        }

        return most;
    }

    // Apart, so that nothing on the test's own stack holds the picture once it returns.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static SKImage DecodedOfAPictureLetGo() => Texture.Decode(Png(64, 64))!.ImageFor(new Vector2(64, 64))!;

    private static byte[] Png(int width, int height)
    {
        using var image = Filled(width, height);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    private static SKImage Filled(int width, int height) => ImageCache.Render(width, height, canvas => canvas.Clear(SKColors.Teal));
}

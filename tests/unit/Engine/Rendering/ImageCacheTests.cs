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
    public void WhatAFreshDrawMadeIsLetGoOfWhenItEnds()
    {
        var fresh = ImageCache.ForFreshFrame(Filled(16, 16));
        Assert.NotEqual(nint.Zero, fresh.Handle);

        ImageCache.EndFreshFrame();
        Assert.Equal(nint.Zero, fresh.Handle);
    }

    private static SKImage Filled(int width, int height) => ImageCache.Render(width, height, canvas => canvas.Clear(SKColors.Teal));
}

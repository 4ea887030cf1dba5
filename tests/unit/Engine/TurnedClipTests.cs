using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

/// <summary>What lies within a turned clip, whose edges are smoothed, as a turning leaf does.</summary>
public sealed class TurnedClipTests : DrawingTest
{
    // A page of white paper laid six times over itself, larger than the turned clip that it lies in, so that all of its
    // edges on the screen are the clip's, over black: drawn live, each of the six covers the pixels along the clip's edges by
    // their share, where its picture covers them once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APageOfManyGraphicsInATurnedClipShowsItsEdgesAsItsPictureDoes(bool isHeld)
    {
        Box(Overlay, "Ground", 1600, 1000, new Shape { Color = new Color(0, 0, 0) });
        var clip = Box(Overlay, "Clip", 500, 800, new RectClip());
        clip.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.05f);
        var snapshot = new Snapshot { IsSolid = true };
        var page = Box(clip, "Page", 600, 900, snapshot);
        for (var i = 0; i < 6; i++)
        {
            Box(page, $"Paper{i}", 600, 900, new Shape { Color = new Color(1, 1, 1) });
        }

        using var shown = ShownFrames(4, () => snapshot.IsHeld = isHeld);
        Assert.Equal(isHeld, snapshot.HasPicture);
        var difference = UnlikeFresh(shown);
        Assert.True(difference.IsNone, difference.ToString());
    }

    // The layer that a turned clip's graphics are drawn into starts from what lies beneath where they blend with it, and
    // clear where they only cover it, so that what shows through a half-covering shade is the same either way.
    [Theory]
    [InlineData(Blend.Multiply, 0.1f, 0.3f, 0.5f)]
    [InlineData(Blend.Additive, 0.7f, 1, 1)]
    [InlineData(Blend.Normal, 0.35f, 0.55f, 0.75f)]
    public void WhatBlendsWithWhatLiesBeneathATurnedClipBlendsWithIt(Blend blend, float red, float green, float blue)
    {
        Box(Overlay, "Ground", 1600, 1000, new Shape { Color = new Color(0.2f, 0.6f, 1) });
        var clip = Box(Overlay, "Clip", 500, 800, new RectClip());
        clip.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.05f);
        Box(clip, "Mark", 50, 50, new Shape { Color = Red }).Transform.AnchoredPosition = new Vector2(200, 300);
        var alpha = blend == Blend.Normal ? 0.5f : 1;
        Box(clip, "Shade", 300, 300, new Shape { Color = new Color(0.5f, 0.5f, 0.5f, alpha), Blend = blend });
        AssertDrawn((0, 0, new Color(red, green, blue)));
    }
}

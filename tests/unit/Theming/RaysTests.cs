/*
 * Draws a white burst 800 across on black and samples points along its rays. The points are found
 * by angle and radius from the middle, so they test both the spacing of the wedges and the fading
 * towards the rim.
 */
using System;
using Engine;
using Theming;
using UnitTests.EngineTests;

namespace UnitTests.ThemingTests;

public sealed class RaysTests : DrawingTest
{
    public RaysTests() => Resources.Register(typeof(Kit).Assembly);

    [Fact]
    public void A_burst_lights_sixteen_wedges_from_its_middle_and_fades_out_just_inside_its_rim()
    {
        Box(Overlay, "Ground", 1000, 1000, new Shape { Color = Color.Black });
        Overlay.Transform.Holding(Kit.Rays(Color.White, 800));
        RunFrames();

        // The first ray lies between 0° and a little over 11° clockwise from the right, the fifth a quarter turn on.
        var (lit, between) = (ray(5.65f, 150), ray(16.9f, 150));
        // Swapping the coordinates and negating one turns the point by 90°, four steps of 22.5°.
        // Radius 390 lies just inside the rim at 400.
        AssertDrawn(
            (lit.X, lit.Y, Grey(0.77f)),
            (between.X, between.Y, Color.Black),
            (-lit.Y, lit.X, Grey(0.77f)),
            (ray(5.65f, 60).X, ray(5.65f, 60).Y, Color.White),
            (ray(5.65f, 390).X, ray(5.65f, 390).Y, Color.Black));

        static (float X, float Y) ray(float degrees, float radius) =>
            (radius * MathF.Cos(degrees * MathF.PI / 180), -radius * MathF.Sin(degrees * MathF.PI / 180));
    }

    private static Color Grey(float level) => new(level, level, level);
}

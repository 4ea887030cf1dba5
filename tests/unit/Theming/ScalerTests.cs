/*
 * Checks the scales and sizes that three screen scalers give their wrappers. The desk's scaler is
 * read as soon as it is added, with no frame run, while the two ratio scalers are read after
 * RunFrames. Sizes and wrappers are therefore set before a scaler is added.
 */
using System;
using System.Numerics;
using Behaviours;
using Engine;
using static System.FormattableString;

namespace UnitTests.ThemingTests;

public sealed class ScalerTests : EngineTest
{
    // A frame of no width leaves every wrapper as it was made: 7 wide and centred on its place.
    [Theory]
    [InlineData(3118, 1440, "1 1 1 0 3118 3118 3118 0.5 1")]
    [InlineData(1559, 1440, "0.5 0.5875 0.54375 70 3118 3118 3118 0.29375 1.70213")]
    [InlineData(3118, 720, "0.5 0.5875 0.54375 70 6236 6236 6236 0.29375 1.70213")]
    [InlineData(6236, 1440, "1 1 1 0 6236 6236 3118 0.5 1")]
    [InlineData(0, 1440, "7 7 7 -3.5 7 7 7 7 7")]
    public void The_desk_fits_its_wrappers_to_its_frame(float width, float height, string expected)
    {
        var frame = new SceneObject("Frame");
        frame.Transform.Size = new Vector2(width, height);
        var scaler = new MainScreenRatioScaler
        {
            BackgroundWrapper = wrapper(),
            ForegroundWrapper = wrapper(),
            TopBarWrapper = wrapper(),
            BottomBarWrapper = wrapper(),
            LeftAreasOffsetWrapper = wrapper(),
            AlbumScale = wrapper(),
            AlbumScaleWrapper = wrapper(),
        };
        // Must come after the frame has its size and the wrappers exist, as the values are read
        // straight after it.
        frame.Add(scaler);

        // The order matches the expected string. For a frame 1559 wide the background scale is
        // 1559 / 3118 = 0.5, the widths are 1559 / 0.5 = 3118, and the last value is 1 / 0.5875,
        // rounded to 1.70213.
        float[] seen =
        [
            scaler.BackgroundWrapper.LocalScale.X, scaler.ForegroundWrapper.LocalScale.X, scaler.TopBarWrapper.LocalScale.X,
            scaler.LeftAreasOffsetWrapper.OffsetMin.X, scaler.ForegroundWrapper.SizeDelta.X, scaler.TopBarWrapper.SizeDelta.X,
            scaler.BottomBarWrapper.SizeDelta.X, scaler.AlbumScale.LocalScale.X, scaler.AlbumScaleWrapper.LocalScale.X,
        ];
        Assert.Equal(expected, string.Join(' ', Array.ConvertAll(seen, value => Invariant($"{MathF.Round(value, 5)}"))));

        Transform wrapper()
        {
            // A size of 7 about the centre puts the left offset at -3.5, which is what the frame
            // of no width expects.
            var wrapped = frame.AddChild(new SceneObject("Wrapper")).Transform;
            (wrapped.LocalScale, wrapped.SizeDelta) = (new Vector3(7), new Vector2(7));
            return wrapped;
        }
    }

    /// <summary>
    /// At 4:3 the narrow scale is 1.333 / 1.778 = 0.75. Beyond 16:9 the wide scale falls evenly:
    /// 2:1 is a quarter of the way to 8:3 and loses 0.075 of the 0.3 lost there.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, 0.75f, 1)]
    [InlineData(2880, 1440, 1, 0.925f)]
    [InlineData(1920, 1080, 1, 1)]
    [InlineData(3840, 1440, 1, 0.7f)]
    public void Wrappers_shrink_on_screens_narrower_or_wider_than_their_layout(
        float width, float height, float narrowScale, float wideScale)
    {
        var area = new SceneObject("Area");
        area.Transform.Size = new Vector2(width, height);
        var (narrow, wide) = (new SceneObject("Narrow").Transform, new SceneObject("Wide").Transform);
        area.Add(new ScreenRatioScaler { ScreenScaleWrappers = [narrow] });
        area.Add(new ScreenRatioWideScaler { ScreenScaleWrappers = [wide] });

        RunFrames();

        Assert.Equal(narrowScale, narrow.LocalScale.X, 0.0001f);
        Assert.Equal(wideScale, wide.LocalScale.X, 0.0001f);
    }
}

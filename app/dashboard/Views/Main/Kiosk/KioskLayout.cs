using System;
using System.Numerics;
using Behaviours;
using Engine;

namespace Scenes.Dashboard.Views.Main.Kiosk;

/// <summary>
/// The kiosk's measures. It is drawn for 16:9, in canvas units from the middle of the screen's bottom edge. A wider screen spreads
/// it out; a narrower one shrinks it, draws it together and shows more sky.
/// </summary>
internal static class KioskLayout
{
    public const float CounterTop = 646;
    public const float TopBarHeight = 96;
    public const float BottomBarHeight = 144;

    /// <summary>The ratio scaler works in a frame this much finer than the canvas, so that it leaves 16:9 at full size.</summary>
    public const float FrameUnits = MainScreenRatioScaler.MinScreenWidth / DrawnWidth;

    private const float DrawnWidth = 2560;
    private const float AlbumHalfWidth = 300;
    private const float WidestSpread = 1.3f;

    public static (float Background, float Foreground, float Bars) Scales => MainScreenRatioScaler.ScalesFor(Canvas.Size * FrameUnits);

    /// <summary>The screen's size in the foreground's units.</summary>
    public static Vector2 Size => Canvas.Size / Scales.Foreground;

    /// <summary>The things beside the album get a little smaller where they have to move together.</summary>
    public static float SpotScale => MathF.Min(MathF.Sqrt(Spread), 1);

    private static float Spread => MathF.Min((Size.X / 2 - AlbumHalfWidth) / (DrawnWidth / 2 - AlbumHalfWidth), WidestSpread);

    /// <summary>Where something that is drawn beside the album stands on this screen.</summary>
    public static Vector2 Place(float x, float y) => new(MathF.CopySign(AlbumHalfWidth + (MathF.Abs(x) - AlbumHalfWidth) * Spread, x), y);

    public static Vector3 ToWorld(Vector2 place) => (place * Scales.Foreground - new Vector2(0, Canvas.Height / 2)).WithZ();
}

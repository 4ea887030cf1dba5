/*
 * Refits the desk at creation and again on each update, so a resized rectangle is picked up
 * without an event. ScalesFor turns the size into three scales, and UpdateCurrentScale puts them
 * on the wrappers. It also widens some wrappers to make up for the width that the scaling takes
 * away.
 */
using System;
using System.Numerics;
using Engine;

namespace Behaviours;

/// <summary>Fits the desk's layers and bars, which are laid out for a very wide screen, to its own rectangle.</summary>
public sealed class MainScreenRatioScaler : Component
{
    public const float MinScreenWidth = 3118;
    public const float MinScreenHeight = 1440;
    private const float NarrowScreenRatio = 0.8f;
    private const float NarrowFgScaleFactor = 1.175f;
    private const float NarrowBarsScaleFactor = 1.0875f;
    private const float NarrowLeftAreasOffset = 70;

    public Transform BackgroundWrapper;
    public Transform TopBarWrapper;
    public Transform BottomBarWrapper;
    public Transform ForegroundWrapper;
    public Transform LeftAreasOffsetWrapper;
    public float AlbumBaseScale = 0.5f;
    public Transform AlbumScale;
    public Transform AlbumScaleWrapper;

    /// <summary>The scales that the wrappers get in a rectangle of that size.</summary>
    public static (float Background, float Foreground, float Bars) ScalesFor(Vector2 size)
    {
        // The tighter axis decides, and the cap at 1 means that nothing is enlarged. A size of
        // 1559 x 1440 gives 0.5, which is narrow, so the foreground gets 0.5875 and the bars
        // 0.54375.
        var scale = MathF.Min(MathF.Min(size.X / MinScreenWidth, size.Y / MinScreenHeight), 1);
        return scale <= NarrowScreenRatio
            ? (scale, scale * NarrowFgScaleFactor, scale * NarrowBarsScaleFactor)
            : (scale, scale, scale);
    }

    public void UpdateCurrentScale()
    {
        var width = Transform.Size.X;
        var widthScale = MathF.Min(width / MinScreenWidth, 1);
        var heightScale = MathF.Min(Transform.Size.Y / MinScreenHeight, 1);
        var (scale, foreground, bars) = ScalesFor(Transform.Size);
        // A collapsed rectangle keeps its former layout, since the divisions by scale and
        // foreground below would otherwise blow up.
        if (Scalar.Approximately(scale, 0))
        {
            return;
        }

        // When height is the tighter axis, the scaled foreground would fall short of the sides. At
        // 3118 x 1296 the scales are 1 and 0.9, so the width becomes about 3464, which is 3118
        // again once scaled by 0.9.
        var excess = heightScale < widthScale ? widthScale / heightScale : 1;
        var leftOffset = new Vector2(scale <= NarrowScreenRatio ? NarrowLeftAreasOffset : 0, 0);

        BackgroundWrapper.LocalScale = new Vector3(scale);
        ForegroundWrapper.LocalScale = new Vector3(foreground);
        ForegroundWrapper.SizeDelta = new(MathF.Max(width, MinScreenWidth) * excess, Transform.SizeDelta.Y);
        LeftAreasOffsetWrapper.SetOffsets(leftOffset, leftOffset);
        TopBarWrapper.LocalScale = BottomBarWrapper.LocalScale = new Vector3(bars);
        // Dividing by the scale undoes the shrinking, so the bar still spans the rectangle. The
        // bottom bar's width is capped at MinScreenWidth first.
        TopBarWrapper.SizeDelta = TopBarWrapper.SizeDelta with { X = width / scale };
        BottomBarWrapper.SizeDelta = BottomBarWrapper.SizeDelta with { X = MathF.Min(width, MinScreenWidth) / scale };
        // The two album scales multiply to AlbumBaseScale, whatever the foreground scale is.
        AlbumScaleWrapper.LocalScale = new Vector3(1 / foreground);
        AlbumScale.LocalScale = new Vector3(foreground * AlbumBaseScale);
    }

    protected override void OnCreated() => UpdateCurrentScale();

    protected override void OnUpdate() => UpdateCurrentScale();
}

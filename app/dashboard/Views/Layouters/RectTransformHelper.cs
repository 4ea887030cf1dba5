using System.Linq;
using System.Numerics;
using Engine;

namespace Scenes.Dashboard.Views.Layouters;

public static class RectTransformHelper
{
    public static float WidthInWorld(Transform rectTransform)
    {
        var corners = rectTransform.WorldCorners();
        return corners.Max(corner => corner.X) - corners.Min(corner => corner.X);
    }

    /// <summary>From the bottom left corner to the top right one, as the camera sees them.</summary>
    public static Rect ScreenSpaceRect(Transform rectTransform, Camera camera) => ScreenSpaceRect(rectTransform, camera.Projection);

    /// <inheritdoc cref="ScreenSpaceRect(Transform, Camera)"/>
    public static Rect ScreenSpaceRect(Transform rectTransform, Projection projection)
    {
        var corners = rectTransform.WorldCorners();
        var (min, max) = (projection.WorldToScreen(corners[0]).XY, projection.WorldToScreen(corners[2]).XY);
        return new Rect(min, max - min);
    }

    /// <summary>The width in the world that a layoutable would have at this rotation, unscaled.</summary>
    public static float WidthAt(ILayoutable layoutable, Vector3 rotation)
    {
        var me = layoutable.Me;
        var pose = (me.LocalRotation, me.LocalScale);
        (me.EulerAngles, me.LocalScale) = (rotation, Vector3.One);
        var width = WidthInWorld(me);
        (me.LocalRotation, me.LocalScale) = pose;
        return width;
    }
}

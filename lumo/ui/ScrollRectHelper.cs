using System.Numerics;
using Engine;

namespace Lumo.UI;

public static class ScrollRectHelper
{
    /// <summary>Scrolls up and down only when the content is taller than the view; when it is not, it rests at the bottom.</summary>
    public static void ScrollOnlyWhenTaller(ScrollView scrollView, Transform content)
    {
        scrollView.ScrollsVertically = content.Size.Y > scrollView.Viewport.Size.Y;
        if (!scrollView.ScrollsVertically)
        {
            scrollView.VerticalPosition = 0;
        }
    }

    /// <summary>The content's anchored position that brings a child to the view's origin, along one axis or else both.</summary>
    public static Vector2 CalculateChildAnchoredPosition(ScrollView scrollView, Transform child, Axis? axis = null)
    {
        LayoutPass.Run();
        var (view, content) = (scrollView.Transform, scrollView.Content);
        var offset = (view.PointToLocal(content.Position) - view.PointToLocal(child.Position)).XY;
        return axis switch
        {
            Axis.Horizontal => content.AnchoredPosition with { X = offset.X },
            Axis.Vertical => content.AnchoredPosition with { Y = offset.Y },
            _ => offset,
        };
    }
}

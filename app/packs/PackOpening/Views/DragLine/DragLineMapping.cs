using Engine;
using Lumo.Mediation;
using Lumo.Particles;
using Lumo.SceneExtensions;

namespace PackOpening.Views.DragLine;

public sealed class DragLineMapping : ViewMapping
{
    /// <summary>Shows the line only from its start to the masker's right edge.</summary>
    public Transform Masker;

    /// <summary>Its points are the way of the tear, from left to right.</summary>
    public Line LineRenderer;

    public LumoSceneObject DragLinePoint;
    public Decor DragIndicatorNoDragging;
    public Decor DragIndicatorWhileDragging;
}

using Engine;
using Lumo.Mediation;

namespace PackOpening.Views.DragLine;

public sealed class DragLineHandlerMapping : ViewMapping
{
    public Canvas Canvas;

    /// <summary>A drag starts only near its left edge.</summary>
    public Transform OpenAreaRealRt;

    /// <summary>Its width is the whole tear.</summary>
    public Transform OpenAreaMobileRt;

    public float TweenToStartTime = 0.3f;
}

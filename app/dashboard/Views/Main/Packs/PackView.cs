using Engine;
using Lumo.Mediation;
using Lumo.Queues;

namespace Scenes.Dashboard.Views.Main.Packs;

/// <summary>One pack on, or on its way to, the desk's pile.</summary>
public sealed class PackView : View<PackMapping>
{
    /// <summary>Its place in the pile.</summary>
    public int Index { get; private set; }

    public Animated<float> Alpha => ui.MainDialog.AnimatedAlpha;

    public void Init(int index, float scale)
    {
        Transform.SiblingIndex = Index = index;
        SetWrapperScale(scale);
    }

    public void SetWrapperScale(float scale) => ui.ScaleWrapper.LocalScale = new(scale, scale, 1);

    public void SetFrameAlpha(float alpha) => ui.FrameDialog.Alpha = alpha;

    public IQueueable BuildFrameIn(float seconds) => Q.Tween(ui.FrameDialog.AnimatedAlpha.TweenTo(1, seconds));

    /// <summary>Takes the marker's world position, and its local scale and rotation.</summary>
    public void PlaceAt(Transform marker) =>
        (Transform.Position, Transform.LocalScale, Transform.LocalRotation) = (marker.Position, marker.LocalScale, marker.LocalRotation);

    public void Remove() => Owner.Destroy();
}

using System.Numerics;
using Engine;

namespace Behaviours;

/// <summary>Scales wrappers by the aspect ratio of its own rectangle.</summary>
public abstract class AspectScaler : Component
{
    public Transform[] ScreenScaleWrappers = [];

    // Just off 1, so that the first frame always applies.
    private float _currentScale = 1.001f;

    protected abstract float ScaleFor(float aspect);

    protected override void OnUpdate()
    {
        var scale = ScaleFor(Transform.Size.X / Transform.Size.Y);
        if (float.IsFinite(scale) && !Scalar.Approximately(scale, _currentScale))
        {
            _currentScale = scale;
            foreach (var wrapper in ScreenScaleWrappers)
            {
                wrapper.LocalScale = new Vector3(scale);
            }
        }
    }
}

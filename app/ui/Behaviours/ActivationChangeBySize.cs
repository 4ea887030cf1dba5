using Engine;

namespace Behaviours;

/// <summary>Shows one of two objects by the aspect ratio of its rectangle.</summary>
public sealed class ActivationChangeBySize : Component
{
    public float ChangeAtAspectRatio = 16f / 9;
    public SceneObject? ActivateWhileSmaller;
    public SceneObject? ActivateWhileLarger;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        var isSmaller = Transform.Size.X / Transform.Size.Y < ChangeAtAspectRatio;
        ActivateWhileSmaller?.IsActive = isSmaller;
        ActivateWhileLarger?.IsActive = !isSmaller;
    }
}

namespace Engine.Injection;

/// <summary>
/// A component that the live context injects, and gives its mediator, as soon as it is created. Overrides of
/// <see cref="OnCreated"/> and <see cref="OnDestroyed"/> must call the base.
/// </summary>
public abstract class ViewBase : Component
{
    internal MediatorBase? AttachedMediator { get; set; }

    protected override void OnCreated() => SceneContext.AddView(this);

    protected override void OnDestroyed()
    {
        SceneContext.RemoveView(this);
        AttachedMediator?.DestroyComponent();
        AttachedMediator?.OnRemove();
    }
}

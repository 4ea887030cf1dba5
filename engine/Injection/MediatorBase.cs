namespace Engine.Injection;

/// <summary>
/// Connects a view with the services, as a component on the view's object. It receives the view through an injected property
/// of the view's class or interface.
/// </summary>
public abstract class MediatorBase : Component
{
    /// <summary>The object that carries the context's root.</summary>
    public SceneObject ContextView { get; set; } = null!;

    /// <summary>Before injection.</summary>
    public virtual void PreRegister() { }

    /// <summary>After injection, still inside the call that added the view.</summary>
    public virtual void OnRegister() { }

    /// <summary>The view is being destroyed; its widgets can still be used.</summary>
    public virtual void OnRemove() { }
}

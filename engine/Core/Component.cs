using System.Collections;

namespace Engine;

/// <summary>
/// A piece of behaviour or appearance on a <see cref="SceneObject"/>. It may be set up with an object initialiser before it is
/// added; its callbacks begin once it is on an object that is awake.
/// </summary>
public abstract class Component : ISceneElement
{
    private SceneObject? _owner;
    private bool _isDying;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");
    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;
    public bool IsAttached => _owner is not null;
    public bool HasBeenDestroyed { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Whether it is enabled and its object is active: true between <see cref="OnEnabled"/> and its opposite.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>The <see cref="ComponentPhase"/> lists that currently hold this component.</summary>
    internal Phases ListedIn { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs the routine's first step at once. It dies when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines() => RoutineRunner.StopWhere(this, static (host, self) => host == self);

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void DestroyComponent() => World.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {_owner?.Name ?? "nothing"}";

    /// <summary>Once, active or not: when added to an object that is awake, or when its template wakes (children first).</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, active or not, while the object and its tree can still be used.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The size of the object's rectangle has changed. Like the next two, it comes only while running.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>The object itself has been given another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child came, went, moved among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>For the setters of widgets, which must not be used once destroyed.</summary>
    protected void ThrowIfDestroyed()
    {
        if (HasBeenDestroyed)
        {
            throw new DestroyedObjectException(ToString());
        }
    }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void Create()
    {
        if (!IsCreated && !_isDying)
        {
            IsCreated = true;
            Raise(Callback.Created);
        }
    }

    /// <summary>Brings <see cref="IsRunning"/> into line with the component's own switch and its object.</summary>
    internal void Sync()
    {
        if (_owner is not { IsAwake: true })
        {
            return;
        }

        Create();
        var shouldRun = Enabled && !_isDying && _owner.IsActiveInTree;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            ComponentPhase.Enlist(this);
        }

        Raise(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void BeginDestruction()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        Sync();
        if (IsCreated)
        {
            Raise(Callback.Destroyed);
        }
    }

    internal void EndDestruction() => HasBeenDestroyed = true;

    internal void Raise(Callback callback)
    {
        try
        {
            Invoke(callback);
        }
        catch (Exception exception)
        {
            Log.Report(exception);
        }
    }

    private void Invoke(Callback callback)
    {
        IsStarted |= callback == Callback.Start;
        switch (callback)
        {
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Update: OnUpdate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.RectChanged: OnRectChanged(); break;
            case Callback.ParentChanged: OnParentChanged(); break;
            case Callback.ChildrenChanged: OnChildrenChanged(); break;
            case Callback.Paused or Callback.Resumed: OnPause(callback == Callback.Paused); break;
            case Callback.Focused or Callback.Unfocused: OnFocus(callback == Callback.Focused); break;
        }
    }
}

internal enum Callback
{
    Created,
    Enabled,
    Start,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    RectChanged,
    ParentChanged,
    ChildrenChanged,
    Paused,
    Resumed,
    Focused,
    Unfocused,
}

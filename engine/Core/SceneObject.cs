using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A named node of the scene tree. Its <see cref="Transform"/> places it; its components make it something.</summary>
public sealed class SceneObject : ISceneElement
{
    private readonly List<Component> _components = [];
    private bool _isDying;

    /// <summary>Makes a root object with the given components. Inside a template it sleeps until the tree is complete.</summary>
    public SceneObject(string name = "Object", params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        IsAwake = IsActiveInTree = !Template.IsBuilding;
        if (IsAwake)
        {
            World.AddRoot(this);
        }

        With(components);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>The number (0 to 31) that a camera's layer mask tests.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;
    public bool HasBeenDestroyed { get; private set; }

    /// <summary>Whether this object, while it is a root, outlives scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The object's own switch. It is shown and updated only while its ancestors are active too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            ThrowIfDestroyed();
            if (field != value)
            {
                field = value;
                SyncActivity();
                Transform.Parent?.Owner.Notify(Callback.ChildrenChanged);
            }
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    SceneObject ISceneElement.Owner => this;

    internal bool IsAwake { get; private set; }

    /// <summary>The components, for walks that neither allocate nor add any.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    public T Add<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        component.AttachTo(this);
        _components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Adds components and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Appends a child, which keeps its local placement, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>The object's first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The object's first component of a class or interface, which must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Transform.Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>Looks on this object, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>This object, active or not, then those below it in draw order.</summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive, childrenFirst: false);
        return found;
    }

    /// <summary>Destroys the object and all below it at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => World.DestroyLater(this);

    public override string ToString() => Name;

    internal void ThrowIfDestroyed()
    {
        if (HasBeenDestroyed)
        {
            throw new DestroyedObjectException(Name);
        }
    }

    /// <summary>Raises a callback on the running components.</summary>
    internal void Notify(Callback callback)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
            {
                _components[i].Raise(callback);
            }
        }
    }

    /// <summary>Brings a finished tree to life: every component is created before the first is enabled.</summary>
    internal void Wake()
    {
        List<SceneObject> tree = [];
        Collect(tree, includeInactive: true, childrenFirst: true);
        tree.ForEach(node => node.IsAwake = true);
        if (Transform.Parent is null)
        {
            World.AddRoot(this);
        }

        MarkActivity([]);
        var components = tree.SelectMany(node => node._components).ToList();
        components.ForEach(component => component.Create());
        components.ForEach(component => component.Sync());
    }

    /// <summary>Follows a change of the own switch or of the parent.</summary>
    internal void SyncActivity()
    {
        if (IsActiveInTree == ShouldBeActive())
        {
            return;
        }

        // The whole tree is marked before any callback runs, so that callbacks see a consistent one.
        List<SceneObject> changed = [];
        MarkActivity(changed);
        if (!IsActiveInTree)
        {
            RoutineRunner.StopWhere(this, static (host, _) => !host.Owner.IsActiveInTree);
        }

        foreach (var node in changed)
        {
            for (var i = 0; i < node._components.Count; i++)
            {
                node._components[i].Sync();
            }
        }
    }

    internal void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        BeginDestruction();
        Transform.Detach();
        foreach (var node in SelfAndDescendants())
        {
            node._isDying = node.HasBeenDestroyed = true;
            node.IsActiveInTree = false;
            node._components.ForEach(component => component.BeginDestruction());
            node._components.ForEach(component => component.EndDestruction());
        }
    }

    internal void RemoveNow(Component component)
    {
        component.BeginDestruction();
        component.EndDestruction();
        _components.Remove(component);
    }

    // Parents go first, and may still rescue a child (a pooled card, say) by moving it elsewhere.
    private void BeginDestruction()
    {
        _isDying = true;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].BeginDestruction();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            if (child.UncheckedParent == Transform)
            {
                child.Owner.BeginDestruction();
            }
        }
    }

    private bool ShouldBeActive() => IsAwake && IsActive && (Transform.Parent?.Owner.IsActiveInTree ?? true);

    private void MarkActivity(List<SceneObject> changed)
    {
        if (IsActiveInTree == ShouldBeActive())
        {
            return;
        }

        IsActiveInTree = !IsActiveInTree;
        changed.Add(this);
        foreach (var child in Transform.ChildSpan)
        {
            child.Owner.MarkActivity(changed);
        }
    }

    private void Collect(List<SceneObject> found, bool includeInactive, bool childrenFirst)
    {
        if (!childrenFirst)
        {
            found.Add(this);
        }

        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.Owner.IsActive)
            {
                child.Owner.Collect(found, includeInactive, childrenFirst);
            }
        }

        if (childrenFirst)
        {
            found.Add(this);
        }
    }
}

namespace Engine.Injection;

/// <summary>
/// The bindings of one scene, brought to life by a <see cref="ContextRoot"/>. One is live at a time; the objects of one that
/// has ended stay usable.
/// </summary>
public abstract class SceneContext
{
    private static readonly List<ViewBase> WaitingViews = [];

    private bool _isMapped;

    protected SceneContext()
    {
        InjectionBinder.BindValue(Dispatcher);
        MediationBinder = new MediationBinder(InjectionBinder);
        CommandBinder = new CommandBinder(InjectionBinder, Dispatcher);
    }

    /// <summary>The context of the running scene; null in a scene that has none.</summary>
    public static SceneContext? Current { get; private set; }

    public InjectionBinder InjectionBinder { get; } = new();

    public MediationBinder MediationBinder { get; }

    public CommandBinder CommandBinder { get; }

    public EventDispatcher Dispatcher { get; } = new();

    /// <summary>The object that carries the context's root.</summary>
    public SceneObject ContextView { get; private set; } = null!;

    protected abstract void MapBindings();

    /// <summary>A view that comes before the bindings are complete waits for them.</summary>
    internal static void AddView(ViewBase view)
    {
        if (Current is { _isMapped: true } context)
        {
            context.MediationBinder.Register(view, context.ContextView);
        }
        else
        {
            WaitingViews.Add(view);
        }
    }

    internal static void RemoveView(ViewBase view) => WaitingViews.Remove(view);

    internal void Begin(SceneObject contextView)
    {
        ContextView = contextView;
        Current = this;
        MapBindings();
        _isMapped = true;

        var views = WaitingViews.ToArray();
        WaitingViews.Clear();
        foreach (var view in views)
        {
            Log.Guard(view, AddView);
        }
    }

    internal void Launch()
    {
        if (_isMapped)
        {
            Dispatcher.Dispatch(ContextEvent.Start);
        }
    }

    internal void End() => Current = Current == this ? null : Current;
}

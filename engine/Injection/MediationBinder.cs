namespace Engine.Injection;

/// <summary>Says which mediator a view gets. Views without one are still injected.</summary>
public sealed class MediationBinder(InjectionBinder injectionBinder)
{
    private readonly Dictionary<Type, Func<MediatorBase>> _mediators = [];

    /// <summary>Binds a view's exact class, or an interface of it. A class wins over an interface.</summary>
    public void Bind<TView, TMediator>() where TView : class where TMediator : MediatorBase, new() =>
        _mediators[typeof(TView)] = static () => new TMediator();

    internal void Register(ViewBase view, SceneObject contextView)
    {
        injectionBinder.InjectOnce(view);
        if (FindFactory(view) is not { } create)
        {
            return;
        }

        var mediator = view.Owner.Add(create());
        mediator.ContextView = contextView;
        mediator.PreRegister();
        view.AttachedMediator = injectionBinder.Inject(mediator, view);
        mediator.OnRegister();
    }

    private Func<MediatorBase>? FindFactory(ViewBase view)
    {
        if (_mediators.TryGetValue(view.GetType(), out var exact))
        {
            return exact;
        }

        return _mediators.FirstOrDefault(binding => binding.Key.IsInterface && binding.Key.IsInstanceOfType(view)).Value;
    }
}

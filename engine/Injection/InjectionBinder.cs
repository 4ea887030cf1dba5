using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Injection;

/// <summary>
/// The services of one context, by type and optional name (a text or an enum value). Binding a key again replaces it.
/// </summary>
public sealed class InjectionBinder
{
    private readonly Dictionary<(Type Type, object? Name), Func<object>> _bindings = [];
    private readonly ConditionalWeakTable<object, object?> _injected = [];

    public InjectionBinder() => BindValue(this);

    /// <summary>One instance, made when it is first asked for.</summary>
    public void BindSingleton<TService, TClass>(object? name = null) where TClass : class, TService, new()
    {
        // Kept before it is injected, so that two singletons may depend on each other.
        TClass? instance = null;
        _bindings[(typeof(TService), name)] = () => InjectOnce(instance ??= new TClass());
    }

    public void BindSingleton<TClass>(object? name = null) where TClass : class, new() => BindSingleton<TClass, TClass>(name);

    /// <summary>A new instance each time it is asked for.</summary>
    public void BindPerInjection<TService, TClass>(object? name = null) where TClass : class, TService, new() =>
        _bindings[(typeof(TService), name)] = Create<TClass>;

    /// <summary>An existing object, which is injected when this binder first hands it out.</summary>
    public void BindValue<TService>(TService value, object? name = null) where TService : class
    {
        ArgumentNullException.ThrowIfNull(value);
        _bindings[(typeof(TService), name)] = () => InjectOnce(value);
    }

    public bool IsBound<TService>(object? name = null) => _bindings.ContainsKey((typeof(TService), name));

    public TService Get<TService>(object? name = null) => (TService)Resolve(typeof(TService), name, wantedBy: null);

    /// <summary>A new, injected object of a class that needs no binding.</summary>
    public TClass Create<TClass>() where TClass : class, new() => Inject(new TClass());

    /// <summary>Fills the object's injected properties and then runs its post-construction steps.</summary>
    public T Inject<T>(T target) where T : class => Inject(target, view: null);

    /// <summary>Injects a mediator: every unnamed property that can hold the view receives it.</summary>
    internal T Inject<T>(T target, object? view) where T : class
    {
        var plan = InjectionPlan.For(target.GetType());
        foreach (var slot in plan.Slots)
        {
            var wantsView = slot.Name is null && slot.Type.IsInstanceOfType(view);
            Call(slot.Setter, target, [wantsView ? view : Resolve(slot.Type, slot.Name, slot.Label)]);
        }

        foreach (var step in plan.Steps)
        {
            Call(step, target, []);
        }

        return target;
    }

    internal object InjectOnce(object target)
    {
        if (!_injected.TryAdd(target, null))
        {
            return target;
        }

        try
        {
            return Inject(target);
        }
        catch (InjectionException)
        {
            // A half-filled object must not be handed out later as if it were sound.
            _injected.Remove(target);
            throw;
        }
    }

    private object Resolve(Type type, object? name, string? wantedBy)
    {
        if (_bindings.TryGetValue((type, name), out var provide))
        {
            return provide();
        }

        var named = name is null ? "" : $" named {name}";
        var reason = wantedBy is null ? "" : $", which {wantedBy} needs";
        throw new InjectionException($"Nothing is bound to {type}{named}{reason}.");
    }

    private static void Call(MethodInfo method, object target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Injection;

/// <summary>What a type wants injected and called afterwards: base classes first, each in declaration order.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        var inherited = type.BaseType is { } baseType ? For(baseType) : null;
        var slots = type.GetProperties(Declared)
            .Where(property => property.IsDefined(typeof(InjectAttribute)))
            .OrderBy(property => property.MetadataToken)
            .Select(ToSlot);
        var steps = type.GetMethods(Declared)
            .Where(method => method.IsDefined(typeof(PostConstructAttribute)))
            .OrderBy(method => method.MetadataToken);

        // An override is reached through the member it overrides, so it must not be listed again.
        Slots = [.. (inherited?.Slots ?? []).Concat(slots).DistinctBy(slot => slot.Setter.GetBaseDefinition().MethodHandle)];
        Steps = [.. (inherited?.Steps ?? []).Concat(steps).DistinctBy(step => step.GetBaseDefinition().MethodHandle)];
    }

    public Slot[] Slots { get; }

    public MethodInfo[] Steps { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static key => new InjectionPlan(key));

    private static Slot ToSlot(PropertyInfo property)
    {
        var label = $"{property.DeclaringType}.{property.Name}";
        var setter = property.SetMethod ?? throw new InjectionException($"{label} cannot be injected: it has no setter.");
        return new Slot(property.PropertyType, property.GetCustomAttribute<InjectAttribute>()!.Name, setter, label);
    }

    internal sealed record Slot(Type Type, object? Name, MethodInfo Setter, string Label);
}

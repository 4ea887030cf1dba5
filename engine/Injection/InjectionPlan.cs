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
        // The marks are read on each class's own members only: the base class's plan already holds what it marks, and the
        // runtime's search of base classes for a mark is by far the dearest part of making a plan.
        var inherited = type.BaseType is { } baseType ? For(baseType) : null;
        var slots = new List<Slot>();
        foreach (var property in InDeclarationOrder(type.GetProperties(Declared)))
        {
            if (property.IsDefined(typeof(InjectAttribute), inherit: false))
            {
                slots.Add(ToSlot(property));
            }
        }

        var steps = new List<MethodInfo>();
        foreach (var method in InDeclarationOrder(type.GetMethods(Declared)))
        {
            if (method.IsDefined(typeof(PostConstructAttribute), inherit: false))
            {
                steps.Add(method);
            }
        }

        Slots = Merged(inherited?.Slots ?? [], slots, static slot => slot.Setter);
        Steps = Merged(inherited?.Steps ?? [], steps, static step => step);
    }

    public Slot[] Slots { get; }

    public MethodInfo[] Steps { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static key => new InjectionPlan(key));

    // Plain loops rather than queries: a query keyed on a value type has its code compiled when first used, and this runs
    // for each type that the first scenes inject, while the game starts.
    private static T[] InDeclarationOrder<T>(T[] members)
        where T : MemberInfo
    {
        Array.Sort(members, static (one, other) => one.MetadataToken.CompareTo(other.MetadataToken));
        return members;
    }

    // An override is reached through the member it overrides, so it must not be listed again.
    private static T[] Merged<T>(T[] inherited, List<T> declared, Func<T, MethodInfo> methodOf)
    {
        var merged = new T[inherited.Length + declared.Count];
        var overridden = new RuntimeMethodHandle[merged.Length];
        var count = 0;
        foreach (var member in inherited)
        {
            Add(member);
        }

        foreach (var member in declared)
        {
            Add(member);
        }

        return merged[..count];

        void Add(T member)
        {
            var handle = methodOf(member).GetBaseDefinition().MethodHandle;
            for (var i = 0; i < count; i++)
            {
                if (overridden[i] == handle)
                {
                    return;
                }
            }

            (merged[count], overridden[count]) = (member, handle);
            count++;
        }
    }

    private static Slot ToSlot(PropertyInfo property)
    {
        var label = $"{property.DeclaringType}.{property.Name}";
        var setter = property.SetMethod ?? throw new InjectionException($"{label} cannot be injected: it has no setter.");
        return new Slot(property.PropertyType, property.GetCustomAttribute<InjectAttribute>(inherit: false)!.Name, setter, label);
    }

    internal sealed record Slot(Type Type, object? Name, MethodInfo Setter, string Label);
}

namespace Engine.Injection;

/// <summary>Marks a settable property, public or not, that the binder fills. The name is a text or an enum value.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute(object? name = null) : Attribute
{
    public object? Name { get; } = name;
}

namespace Engine.Injection;

/// <summary>Marks a method without arguments, public or not, that runs once every property has been injected.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructAttribute : Attribute;

using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IDestroyable
{
    bool HasBeenDestroyed { get; }
}

public static class Lifetime
{
    /// <summary>False for null and for whatever has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { HasBeenDestroyed: false };
}

/// <summary>Thrown on touching the transform or a widget of an object that has been destroyed.</summary>
public sealed class DestroyedObjectException(string name) : InvalidOperationException($"\"{name}\" has been destroyed.");

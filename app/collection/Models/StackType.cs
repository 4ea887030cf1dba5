using System;

namespace Models;

/// <summary>One of the three parts of a collection.</summary>
public sealed class StackType
{
    /// <summary>New stickers that are not glued yet.</summary>
    public static readonly StackType Temp = new("temp");

    /// <summary>Stickers offered for swapping.</summary>
    public static readonly StackType Swap = new("swap");

    public static readonly StackType Album = new("album");

    private StackType(string name) => Name = name;

    public string Name { get; }

    public static StackType ResolveFor(string? name) =>
        Array.Find([Temp, Swap, Album], type => type.Name == name) ?? throw Unknown(name);

    public override string ToString() => Name;

    internal static ArgumentException Unknown(string? name) => new($"StackType is unknown:{name}");
}

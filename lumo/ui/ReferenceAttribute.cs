using System;

namespace Lumo.UI;

public enum ReferenceType
{
    Required,
    Optional,
}

/// <summary>Says whether a template has to fill this field of its mapping. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReferenceAttribute(ReferenceType type) : Attribute
{
    public ReferenceType Type { get; } = type;
}

using System.Numerics;
using Engine;

namespace Scenes.Dashboard.Views.Layouters;

public sealed class StackLayouterMapping : LayouterMapping
{
    public Transform LayoutPoint;

    /// <summary>After this many layoutables the tilts and offsets repeat. At least 1.</summary>
    public int MaxRotations = 5;

    public float Scale = 1;

    /// <summary>Turns and scales the layoutables where they are.</summary>
    public bool OnlyLayoutRotations;

    /// <summary>Degrees; holds unless the induced rotation is used.</summary>
    public float Rotation;

    /// <summary>In widths of the first layoutable.</summary>
    public Vector2 RandomVerticalOffsetRange;

    /// <summary>In widths of the first layoutable.</summary>
    public Vector2 RandomHorizontalOffsetRange = new(-0.1f, 0.1f);
}

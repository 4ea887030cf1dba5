namespace Engine;

/// <summary>A direction of layout. Its number is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>The room that something asks for along one axis. A negative value leaves that part unsaid.</summary>
/// <param name="Min">What it gets even when there is no room.</param>
/// <param name="Preferred">What it gets when there is enough.</param>
/// <param name="Flexible">Its weight in sharing out the room that is left after that.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = LayoutSize.Unset)
{
    public const float Unset = -1f;

    public static readonly LayoutSize None = new(Unset, Unset);
}

/// <summary>
/// A component that tells groups and fitters how large its object wants to be. It calls <see cref="LayoutPass.MarkDirty"/> when
/// the answer changes, and when it is enabled or disabled.
/// </summary>
public interface ILayoutElement
{
    /// <summary>Among the elements of one object the highest priority counts, and among equals the largest size.</summary>
    int LayoutPriority => 0;

    /// <summary>Heights are asked for once the widths are placed, so they may depend on the rectangle's width.</summary>
    LayoutSize Measure(Axis axis);
}

/*
 * Sets the object's scale every frame from the width of ResizingWrapper and keeps the value for
 * OnWrapperResize_Unscale, which reads it through GetScale. Without a wrapper the scale is 1, not
 * ScaleInit.
 */
using System.Numerics;
using Engine;

/// <summary>Scales its object in steps by the width of another rectangle. A break point of 0 never applies.</summary>
public sealed class OnWrapperResize_ChangeScale : Component, IHierarchyIcon
{
    public bool ExecuteInEditor = true;
    public Transform? ResizingWrapper;
    public float ScaleInit = 1;
    public int BreakPoint1 = 600;
    public float BreakPoint1Scale = 1.1f;
    public int BreakPoint2 = 1000;
    public float BreakPoint2Scale = 1.25f;
    public int BreakPoint3;
    public float BreakPoint3Scale = 1.25f;
    public int BreakPoint4;
    public float BreakPoint4Scale = 1.25f;

    private Vector3 _targetScale = Vector3.One;

    public Vector3 GetScale() => _targetScale;

    public string GetIconName() => ExecuteInEditor && ResizingWrapper.Exists() ? "automaticLayout--active" : "automaticLayout";

    protected override void OnUpdate() =>
        Transform.LocalScale = _targetScale = new Vector3(ResizingWrapper.Exists() ? scaleFor(ResizingWrapper.Size.X) : 1);

    /// <summary>
    /// Tests from the fourth break point down and takes the first one reached, so the break points
    /// in use should ascend. With the defaults, a width of 1100 gives 1.25, 700 gives 1.1 and 500
    /// gives ScaleInit.
    /// </summary>
    private float scaleFor(float width)
    {
        return reaches(BreakPoint4) ? BreakPoint4Scale
            : reaches(BreakPoint3) ? BreakPoint3Scale
            : reaches(BreakPoint2) ? BreakPoint2Scale
            : reaches(BreakPoint1) ? BreakPoint1Scale
            : ScaleInit;

        bool reaches(int breakPoint) => breakPoint != 0 && breakPoint <= width;
    }
}

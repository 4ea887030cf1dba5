/*
 * Sets the inverse of the parent's last computed scale every frame, so that the two cancel out:
 * 1.25 above gives 0.8 here. Without a ScaleParent the scale is 1.
 */
using System.Numerics;
using Engine;

/// <summary>Undoes the scale of an <see cref="OnWrapperResize_ChangeScale"/> above it.</summary>
public sealed class OnWrapperResize_Unscale : Component, IHierarchyIcon
{
    public bool ExecuteInEditor = true;
    public OnWrapperResize_ChangeScale? ScaleParent;

    public string GetIconName() => ExecuteInEditor && ScaleParent.Exists() ? "automaticLayout--active" : "automaticLayout";

    protected override void OnUpdate() =>
        Transform.LocalScale = ScaleParent.Exists() ? Vector3.One / ScaleParent.GetScale() : Vector3.One;
}

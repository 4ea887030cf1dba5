using System;
using System.Linq;
using System.Numerics;
using Engine;

namespace Lumo.UI;

/// <summary>Parents, finds, destroys and measures scene objects.</summary>
public static class ViewHelper
{
    private const float TabletInches = 6.5f;

    private static bool? _isTablet;

    /// <summary>Whether the screen is at least as large as a tablet's. The first answer holds for the whole run.</summary>
    public static bool IsTablet => _isTablet ??= (Screen.Size / Screen.Dpi).Length() >= TabletInches;

    /// <summary>Puts the child at the parent's origin, unturned and unscaled, on the parent's layer.</summary>
    public static void MakeChild(SceneObject? parent, SceneObject? child)
    {
        if (!parent.Exists() || !child.Exists())
        {
            return;
        }

        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        child.Transform.LocalPosition = Vector3.Zero;
        child.Transform.LocalRotation = Quaternion.Identity;
        child.Transform.LocalScale = Vector3.One;
        child.Layer = parent.Layer;
    }

    /// <summary>Copies the template and places the copy as <see cref="MakeChild"/> does.</summary>
    public static SceneObject AddChild(SceneObject? parent, Template template)
    {
        var copy = AddChild(parent?.Transform, template);
        MakeChild(parent, copy);
        return copy;
    }

    /// <summary>Copies the template under the parent, where it keeps the template's own placement.</summary>
    public static SceneObject AddChild(Transform? parent, Template template)
    {
        if (!parent.Exists())
        {
            return template.Copy();
        }

        var copy = template.Copy(parent);
        copy.Layer = parent.Owner.Layer;
        return copy;
    }

    public static T AddComponent<T>(SceneObject target) where T : Component, new() => target.Add<T>();

    public static T? GetComponentInParents<T>(SceneObject? start) where T : class =>
        start.Exists() ? start.GetInParents<T>() : null;

    public static SceneObject? Find(SceneObject? start, string path) => start.Exists() ? start.Transform.Find(path)?.Owner : null;

    public static void Destroy(SceneObject? target) => target?.Destroy();

    /// <summary>Removes only the component; its object stays.</summary>
    public static void Destroy(Component? component) => component?.DestroyComponent();

    /// <summary>Visits the last child first. The action may move or destroy children.</summary>
    public static void ForEachChildTransform(Transform parent, Action<Transform> action) =>
        parent.Children.Reverse().ToArray().ForEach(action);

    /// <summary>Hides the children at once; they are gone at the end of the frame.</summary>
    public static void EmptyTransform(Transform parent) => ForEachChildTransform(parent, child =>
    {
        child.Owner.IsActive = false;
        child.Owner.Destroy();
    });

    /// <summary>Makes the rectangle fill its parent.</summary>
    public static void StretchRectTransform(Transform rect)
    {
        rect.Pivot = new Vector2(0.5f);
        rect.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
    }

    public static void CopyTransformValues(Transform from, Transform to) =>
        (to.LocalPosition, to.LocalScale, to.LocalRotation) = (from.LocalPosition, from.LocalScale, from.LocalRotation);

    public static Camera? FindCameraForLayer(int layer) => Camera.ForLayer(layer);
}

/*
 * Lets a pack be moved by the same layouters as a sticker card, by implementing ILayoutable with
 * one transform for both place and rotation.
 */
using System.Numerics;
using Engine;
using Scenes.Dashboard.Views.Layouters;

namespace Lumo.Notifications.Layout;

/// <summary>A pack of a reward, as the layouters see it. It keeps only what they store in it.</summary>
public sealed class LayoutablePack : Component, ILayoutable
{
    public CanvasGroup Dialog { get; private set; }
    public SceneObject Go => Owner;
    public Transform Me => Transform;
    public Transform RotationRect => Transform;
    public Vector3 InducedRotation => Vector3.Zero;
    public ILayouter? LastLayouter { get; private set; }
    public Vector3 LayoutPosition { get; set; }
    public Vector3 LayoutRotation { get; set; }
    public float LayoutTime { get; set; }

    /// <summary>
    /// Has to run before Dialog is read, which is null until then. A canvas group that the pack
    /// already has is reused.
    /// </summary>
    public void Init() => Dialog = Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    public void SetInteractability(bool interactable)
    {
    }

    /// <summary>
    /// Remembers the layouter even when the layout is immediate.
    /// </summary>
    public void OnBeginLayout(ILayouter layouter, bool isImmediate) => LastLayouter = layouter;

    public void OnEndLayout()
    {
    }
}

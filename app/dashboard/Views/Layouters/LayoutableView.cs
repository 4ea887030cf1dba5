/*
 * Stores what Layouter writes while planning and beginning a layout, so that later layouts can
 * build on it.
 */
using System.Numerics;
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Layouters;

/// <summary>A view that layouters place, and what it remembers of them.</summary>
public abstract class LayoutableView<TMapping> : View<TMapping>, ILayoutable where TMapping : ViewMapping
{
    public abstract CanvasGroup Dialog { get; }
    public abstract Transform RotationRect { get; }
    public SceneObject Go => Owner;
    public Transform Me => Transform;
    public Vector3 InducedRotation { get; private set; }
    public ILayouter? LastLayouter { get; private set; }
    /// <summary>
    /// Set when a layout is planned, before anything moves, so during a run these hold the goal and
    /// not the current pose.
    /// </summary>
    public Vector3 LayoutPosition { get; set; }
    public Vector3 LayoutRotation { get; set; }
    public float LayoutTime { get; set; }

    /// <summary>
    /// Switches hit blocking too, so a disabled card does not catch hits meant for what lies behind
    /// it.
    /// </summary>
    public virtual void SetInteractability(bool interactable) => Dialog.Interactable = Dialog.BlocksHits = interactable;

    /// <summary>
    /// An override must call this: LastLayouter spares a card the staggered start and keeps its
    /// tilt in the same CenteredLayouter.
    /// </summary>
    public virtual void OnBeginLayout(ILayouter layouter, bool isImmediate) => LastLayouter = layouter;

    public virtual void OnEndLayout()
    {
    }

    /// <summary>Takes on a turn of its own, and shows it.</summary>
    protected void Induce(Vector3 rotation) => RotationRect.LocalEulerAngles = InducedRotation = rotation;
}

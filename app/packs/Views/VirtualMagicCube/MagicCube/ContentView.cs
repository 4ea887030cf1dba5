/*
 * Wraps a pooled scene object so that the cube's animation can place, turn and scale it. Acquire
 * and Release switch it on and off, and BuildContentOut supplies the exit animation.
 */
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Lumo.Pooling;
using Lumo.Queues;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>A pack out of the cube.</summary>
public class ContentView : View, IContent, IPoolable
{
    public const string ContentOut = "ContentOut";

    private Animator? _animator;

    public Transform Me => Transform;

    public Vector3 Position
    {
        set => Transform.Position = value;
    }

    public Vector3 LocalRotation
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }

    public Vector3 LocalScale
    {
        set => Transform.LocalScale = value;
    }

    /// <summary>
    /// Looked up on first use and then kept; the object or a child must have an Animator.
    /// </summary>
    private Animator Animator => _animator ??= Owner.GetInChildren<Animator>()!;

    public IQueueable BuildContentOut() => new AnimatorCrossFade(Animator, ContentOut, 0);

    public void Acquire()
    {
        Owner.IsActive = true;
        // A reused item last played ContentOut, so it is put back to its idle state.
        Animator.Play("Idle");
    }

    public void Release() => Owner.IsActive = false;
}

/*
 * Starts a new cross-fade on the Animator for each call, towards the hover pose or back.
 */
using Engine;
using Lumo.Queues;

namespace Scenes.Dashboard.Views.Titles;

/// <summary>Blends a desk title between its two poses.</summary>
public sealed class HoverPlayer : Component
{
    public const string HoverAnimation = "HoverAnimation";
    public const string ReturnAnimation = "Return";

    public Animator Animator;
    /// <summary>
    /// Used for both directions, so entering and leaving take equally long.
    /// </summary>
    public float HoverDuration = 0.3f;

    public void Hover() => new AnimatorCrossFade(Animator, HoverAnimation, HoverDuration).Play();

    public void Return() => new AnimatorCrossFade(Animator, ReturnAnimation, HoverDuration).Play();
}

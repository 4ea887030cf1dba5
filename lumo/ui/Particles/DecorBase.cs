/*
 * Runs a set of particle emitters as one poolable effect. Acquire switches the object on, the
 * queueables from BuildIn and BuildOut play it in and out, and Release sends it to its original
 * parent, switched off and at its original sizes. SetOriginalParent therefore has to come before
 * Release. In between, Reposition places it and may let it follow a target.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.UI;

namespace Lumo.Particles;

/// <summary>All that the two kinds of decor share. They differ in how they go out.</summary>
public abstract class DecorBase : View, IDecor
{
    public ParticleEmitter[] Particles = [];

    private Transform? _followed;
    private SceneObject? _originalParent;
    /// <summary>
    /// Stays null until the first scaling, which tells Release whether there is anything to
    /// restore.
    /// </summary>
    private FloatRange[]? _originalParticlesStartSizes;

    public SceneObject Go => Owner;
    public Transform Rt => Transform;

    /// <summary>
    /// How long BuildIn's script waits after starting the emitters; it does not limit how long they
    /// play.
    /// </summary>
    protected abstract float InSeconds { get; }

    public void SetOriginalParent(SceneObject? parent) => _originalParent = parent;

    public IQueueable BuildIn() => BuildInWithIndexes(Enumerable.Range(0, Particles.Length));

    public IQueueable BuildInWithIndexes(IEnumerable<int> particleIndexes) => Q.Script(
        Q.Delegation(() => ForEachEmitter(particleIndexes.Select(Particles.ElementAtOrDefault), emitter => emitter.Play())),
        Q.Timeout(InSeconds));

    public abstract IQueueable BuildOut();

    // Plain loops: generic code over a value type from another assembly is compiled only when first run, in that frame.
    public void ScaleParticlesStartSize(float scale)
    {
        // Saved only once, so scaling by 2 and then by 3 gives three times the size, not six.
        if (_originalParticlesStartSizes is null)
        {
            _originalParticlesStartSizes = new FloatRange[Particles.Length];
            for (var i = 0; i < Particles.Length; i++)
            {
                _originalParticlesStartSizes[i] = Particles[i].StartSize;
            }
        }

        // Particles is a public field and may be replaced after the sizes were saved, so the
        // shorter length sets the limit.
        for (var i = 0; i < Math.Min(Particles.Length, _originalParticlesStartSizes.Length); i++)
        {
            Particles[i].StartSize = ParticlesHelper.ScaleMinMaxCurve(_originalParticlesStartSizes[i], scale);
        }
    }

    public void Reposition(Transform target, bool followTarget)
    {
        Transform.Position = target.Position;
        // Each call replaces the followed target, and passing false ends the following.
        _followed = followTarget ? target : null;
    }

    public void Activate() => setActive(true);

    public void Deactivate() => setActive(false);

    public void Acquire() => Activate();

    /// <summary>Being switched off also stops and clears the emitters.</summary>
    public void Release()
    {
        // A decor may be released after its scene has ended, when there is no object left to move
        // or hide.
        if (IsDestroyed)
        {
            return;
        }

        ViewHelper.MakeChild(_originalParent, Owner);
        Deactivate();
        if (_originalParticlesStartSizes is not null)
        {
            // A factor of 1 writes the saved sizes back, so the next user starts unscaled.
            ScaleParticlesStartSize(1);
        }
    }

    protected static void ForEachEmitter(IEnumerable<ParticleEmitter?> emitters, Action<ParticleEmitter> action)
    {
        foreach (var emitter in emitters)
        {
            if (emitter.Exists())
            {
                action(emitter);
            }
        }
    }

    protected Delegation BuildForAll(Action<ParticleEmitter> action) => Q.Delegation(() => ForEachEmitter(Particles, action));

    protected override void OnUpdate()
    {
        if (_followed.Exists())
        {
            // Copies the position alone, so the target's rotation and scale have no effect; once
            // the target is gone, the decor stays where it was.
            Transform.Position = _followed.Position;
        }
    }

    private void setActive(bool isActive)
    {
        if (!IsDestroyed)
        {
            Owner.IsActive = isActive;
        }
    }
}

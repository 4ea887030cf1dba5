using System.Collections.Generic;
using Engine;
using Lumo.Pooling;
using Lumo.Queues;

namespace Lumo.Particles;

/// <summary>A reusable particle effect. Released to its pool it goes home, hidden and unscaled.</summary>
public interface IDecor : IPoolable
{
    SceneObject Go { get; }

    Transform Rt { get; }

    void SetOriginalParent(SceneObject? parent);

    IQueueable BuildIn();

    /// <summary>Plays only the emitters at these indexes; others are ignored.</summary>
    IQueueable BuildInWithIndexes(IEnumerable<int> particleIndexes);

    IQueueable BuildOut();

    /// <summary>Always relative to the sizes that the emitters had before the first call.</summary>
    void ScaleParticlesStartSize(float scale);

    void Reposition(Transform target, bool followTarget);

    void Activate();

    void Deactivate();
}

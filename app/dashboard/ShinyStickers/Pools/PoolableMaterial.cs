using Engine;
using Lumo.Pooling;

namespace ShinyStickers.Pools;

public sealed class PoolableMaterial(Material material) : IPoolable
{
    public Material Material => material;

    public void Acquire()
    {
    }

    // A tween left running would go on changing the next borrower's shine.
    public void Release() => Tweens.Kill(material);
}

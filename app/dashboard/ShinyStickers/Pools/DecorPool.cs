/*
 * Lends out instances of one decor template, making them under the holder when the pool needs more
 * and moving them back there on release. The object's name shows whether it is lent or released.
 */
using Engine;
using Lumo.Particles;
using Lumo.Pooling;
using Lumo.UI;
using ShinyStickers.Views;

namespace ShinyStickers.Pools;

/// <summary>The copies of one decor. Those not in use wait under the holder.</summary>
public sealed class DecorPool
{
    public const string TemplatePath = "ShinyStickers/Decors/decor-";

    private readonly string _name;
    private readonly IShinyAssetsHolder _holder;
    private readonly Pool<IDecor> _pool;

    public DecorPool(IShinyAssetsHolder holder, string decorId)
    {
        var template = Instantiator.RequireTemplate(TemplatePath + decorId);
        _name = $"decor-{decorId}";
        _holder = holder;
        // Shrinking destroys the scene object too, so a decor must not be used after its release.
        _pool = new Pool<IDecor>(() => ViewHelper.AddChild(holder.Go, template).Require<IDecor>(), decor => decor.Go.Destroy());
    }

    public IDecor Acquire()
    {
        var decor = _pool.Acquire();
        decor.Go.Name = _name;
        return decor;
    }

    public void Release(IDecor decor)
    {
        // During a teardown the holder can be gone before the stickers are; the decor then stays
        // under its present parent.
        if (!_holder.IsDestroyed)
        {
            ViewHelper.MakeChild(_holder.Go, decor.Go);
        }

        decor.Go.Name = $"{_name}-released";
        _pool.Release(decor);
    }

    public void ShrinkToMinimum() => _pool.ShrinkToMinimum();
}

/*
 * Lends copies of a base material, so that one borrower can tween its shine without changing
 * anyone else's. Callers hold a bare Material, and the dictionary leads from it back to the pool's
 * entry on release.
 */
using System.Diagnostics.CodeAnalysis;
using Engine;
using Lumo.Collections;
using Lumo.Pooling;

namespace ShinyStickers.Pools;

/// <summary>Private copies of one material.</summary>
public sealed class MaterialPool(string materialId, Material baseMaterial, int minimumPoolSize = 0)
{
    private readonly string _name = $"poolable_material-{materialId}";
    private readonly Dictionary<Material, PoolableMaterial> _acquiredMaterials = [];
    private readonly Pool<PoolableMaterial> _pool =
        new(() => new PoolableMaterial(baseMaterial.Copy()), _ => { }, minimumPoolSize);

    public Material Acquire()
    {
        var entry = _pool.Acquire();
        _acquiredMaterials[entry.Material] = entry;
        entry.Material.Name = _name;
        return entry.Material;
    }

    public bool HasMaterialAcquired([NotNullWhen(true)] Material? material) => _acquiredMaterials.Has(material);

    public void Release(Material material)
    {
        // A material that this pool has not lent, or that has already come back, is ignored, so a
        // second release cannot put the same copy into the pool twice.
        if (_acquiredMaterials.Remove(material, out var entry))
        {
            _pool.Release(entry);
            material.Name = $"{_name}-released";
        }
    }

    public void ShrinkToMinimum() => _pool.ShrinkToMinimum();
}

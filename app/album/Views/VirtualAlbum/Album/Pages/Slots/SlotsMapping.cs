using System.Collections.Generic;
using System.Linq;
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>Holds the slot markers of a page.</summary>
public sealed class SlotsMapping : ViewMapping
{
    private List<SlotMapping>? _slots;

    public SceneObject Go => Owner;

    /// <summary>Every marker on an active object at or below the holder, in tree order; collected once.</summary>
    public IReadOnlyList<SlotMapping> Slots => _slots ??= [.. collect(Transform)];

    private static IEnumerable<SlotMapping> collect(Transform node)
    {
        if (!node.Owner.IsActive)
        {
            yield break;
        }

        foreach (var slot in node.Owner.Components.OfType<SlotMapping>())
        {
            yield return slot;
        }

        foreach (var child in node.Children.ToArray())
        {
            foreach (var slot in collect(child))
            {
                yield return slot;
            }
        }
    }
}

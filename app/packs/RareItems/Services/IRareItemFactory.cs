using System;
using Engine;
using Lumo.Queues;
using RareItems.Views.RareItem;

namespace RareItems.Services;

public interface IRareItemFactory
{
    /// <summary>Calls back once the item's template is there, with none when it has no template.</summary>
    void BuildViewAsync(string rareItemUid, SceneObject target, Action<RareItemView?> done);

    IQueueable BuildViewQueued(string rareItemUid, SceneObject target);
}

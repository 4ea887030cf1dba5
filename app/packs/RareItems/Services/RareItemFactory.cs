using System;
using Engine;
using Lumo.Async;
using Lumo.Queues;
using Lumo.UI;
using RareItems.Views.RareItem;

namespace RareItems.Services;

/// <summary>Makes the view of a rare item from its own template, which is loaded once.</summary>
public sealed class RareItemFactory : IRareItemFactory
{
    public const string TemplatePrefix = "RareItems/Items/";

    private readonly Cache<string, Template?> _templateCache =
        new((uid, done) => Instantiator.LoadTemplateAsync(TemplatePrefix + uid, done));

    public void BuildViewAsync(string rareItemUid, SceneObject target, Action<RareItemView?> done) =>
        _templateCache.Get(rareItemUid, template =>
        {
            if (template is null || !target.Exists())
            {
                // Callers wait for the answer, so a missing template is answered too.
                done(null);
                return;
            }

            var view = ViewHelper.AddChild(target, template).Add<RareItemView>();
            view.Fill(rareItemUid);
            done(view);
        });

    public IQueueable BuildViewQueued(string rareItemUid, SceneObject target) =>
        Q.Task(done => BuildViewAsync(rareItemUid, target, _ => done()));
}

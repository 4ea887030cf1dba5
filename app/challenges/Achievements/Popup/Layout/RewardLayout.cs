using System;
using System.Numerics;
using Engine;
using Lumo.Collections;
using Lumo.Queues;
using Scenes.Dashboard.Views.Layouters;

namespace Lumo.Notifications.Layout;

/// <summary>
/// Lays out the items of a reward: one alone is brought to rest by a stack layouter; several lie in a pile first and then
/// spread along a centred line.
/// </summary>
internal static class RewardLayout
{
    /// <summary>Seconds that the items lie still before they move to their places.</summary>
    public const float FinalLayoutTimeout = 0.333f;

    /// <summary>Empties both holders, and hands back the one that the items are to be made under.</summary>
    public static SceneObject Prepare(SingleLayoutMapping? single, MultipleLayoutMapping multiple, bool alone)
    {
        if (single is not null)
        {
            clear(single.Holder.Go);
        }

        clear(multiple.Holder.Go);
        return alone && single is not null ? single.Holder.Go : multiple.Holder.Go;
    }

    public static void Play<T>(
        List<T> items, SingleLayoutMapping? single, MultipleLayoutMapping multiple, bool alone, Action onAnimationReady)
        where T : ILayoutable
    {
        var script = alone && single is not null ? playAlone(items, single) : playSeveral(items, multiple);
        script.Play(() => onAnimationReady());
    }

    private static IQueueable playAlone<T>(List<T> items, SingleLayoutMapping single) where T : ILayoutable
    {
        var layouter = new StackLayouter(single.Layouter);
        return Q.Script(
            Q.Delegation(() => show(items, single.Layouter.Scale)),
            Q.Timeout(FinalLayoutTimeout),
            Q.Lazy(() => layouter.BuildRun(items, Ease.OutCubic).BuildQueue()));
    }

    private static IQueueable playSeveral<T>(List<T> items, MultipleLayoutMapping multiple) where T : ILayoutable
    {
        var (pile, line) = (new StackLayouter(multiple.SpawnLayouter), new CenteredLayouter(multiple.ShowLayouter));
        return Q.Script(
            Q.Delegation(() =>
            {
                show(items, multiple.SpawnLayouter.Scale);
                pile.LayoutImmediate(items);
            }),
            Q.Timeout(FinalLayoutTimeout),
            Q.Lazy(() => line.BuildRun(items, Ease.OutCubic).BuildQueue()));
    }

    private static void show<T>(List<T> items, float scale) where T : ILayoutable => items.ForEach(item =>
    {
        item.Me.LocalScale = new Vector3(scale, scale, 1);
        item.Go.IsActive = true;
    });

    private static void clear(SceneObject holder)
    {
        foreach (var child in holder.Transform.Children)
        {
            child.Owner.Destroy();
        }
    }
}

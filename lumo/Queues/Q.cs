using System;
using Engine;

namespace Lumo.Queues;

/// <summary>Makes steps. <c>Q.Base(true)</c> is the empty step, which completes at once.</summary>
public static class Q
{
    public static Base Base(bool directFinishOnPlay = false) => new(directFinishOnPlay);

    public static Script Script(params IQueueable[] steps) => new(steps);

    /// <summary>A script that stops for good, unfinished, once its owner is destroyed: waits outlive a scene.</summary>
    public static Script ScriptOf(IDestroyable owner, params IQueueable[] steps) =>
        new(Array.ConvertAll<IQueueable, IQueueable>(steps, step => Lazy(() => owner.Exists() ? step : Base())));

    public static Parallel Parallel(params IQueueable[] steps) => new(steps);

    public static Delegation Delegation(QueueableDelegate? what) => new(what);

    public static TweenStep Tween(Tween tween) => new(tween);

    public static QAnimation Animation(Timeline animation) => new(animation);

    public static Timeout Timeout(float seconds) => new(seconds);

    public static Yielding Yielding(object? instruction = null) => new(instruction);

    public static Lazy Lazy(Func<IQueueable> generator) => new(generator);

    public static Task Task(QueueTask what) => new(what);
}

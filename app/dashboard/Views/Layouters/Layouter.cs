using System.Linq;
using System.Numerics;
using Engine;
using Lumo.Collections;

namespace Scenes.Dashboard.Views.Layouters;

/// <summary>Brings layoutables to the poses that a subclass works out, at once or one after another.</summary>
public abstract class Layouter(LayouterMapping ui) : ILayouter
{
    public float LayoutTime => ui.TweenTime;
    public bool WithAnimatedShinyScale => ui.WithAnimatedShinyScale;
    public abstract float LayoutScale { get; }

    public abstract void ResetRotations();

    public ILayoutRun BuildRun<T>(List<T> layoutables, Ease ease, bool reverse = false) where T : ILayoutable
    {
        if (layoutables.IsEmpty)
        {
            return new NullLayoutRun();
        }

        // The sequence has no target: whoever kills one card's tweens must not stop all the others.
        var sequence = new Sequence();
        foreach (var (index, (layoutable, pose)) in plan(layoutables).Index())
        {
            var turn = reverse ? layoutables.Count - 1 - index : index;
            var start = layoutable.LastLayouter == this ? 0 : ui.TimeBetweenCardsAddition * turn;
            sequence.Insert(0, () => Tweens.Kill(layoutable.Me));
            sequence.Insert(start, () => layoutable.OnBeginLayout(this, isImmediate: false));
            if (pose.Position is { } position)
            {
                sequence.Insert(start, layoutable.Me.AnimatedPosition.TweenTo(position, LayoutTime).WithEase(ease));
            }

            sequence.Insert(start,
                layoutable.RotationRect.AnimatedLocalEulerAngles.TweenTo(pose.Rotation, LayoutTime).WithEase(ease));
            sequence.Insert(start, layoutable.Me.AnimatedLocalScale.TweenTo(new Vector3(LayoutScale), LayoutTime).WithEase(ease));
            sequence.Append(layoutable.OnEndLayout);
        }

        return new LayoutRun(sequence);
    }

    public void LayoutImmediate<T>(List<T> layoutables) where T : ILayoutable
    {
        foreach (var (layoutable, pose) in plan(layoutables))
        {
            layoutable.OnBeginLayout(this, isImmediate: true);
            if (pose.Position is { } position)
            {
                layoutable.Me.Position = position;
            }

            layoutable.RotationRect.LocalEulerAngles = pose.Rotation;
            layoutable.Me.LocalScale = new Vector3(LayoutScale);
            layoutable.OnEndLayout();
        }
    }

    /// <summary>One pose for each of at least one layoutable.</summary>
    protected abstract Pose[] Arrange(ILayoutable[] layoutables);

    /// <summary>The layoutable's own turn or the mapping's, and a tilt on top.</summary>
    protected Vector3 RotationOf(ILayoutable layoutable, float fixedDegrees, float tilt) =>
        (ui.UseInducedRotation ? layoutable.InducedRotation : Vector3.UnitZ * fixedDegrees) + Vector3.UnitZ * tilt;

    protected static float RandomIn(Vector2 range) => Chance.Range(range.X, range.Y);

    // Also tells each layoutable where it is going.
    private (ILayoutable Layoutable, Pose Pose)[] plan<T>(List<T> list) where T : ILayoutable
    {
        var layoutables = list.Cast<ILayoutable>().ToArray();
        var planned = list.IsEmpty ? [] : layoutables.Zip(Arrange(layoutables)).ToArray();
        foreach (var (layoutable, pose) in planned)
        {
            layoutable.LayoutPosition = pose.Position ?? layoutable.Me.Position;
            layoutable.LayoutRotation = pose.Rotation;
            layoutable.LayoutTime = LayoutTime;
        }

        return planned;
    }

    /// <param name="Position">In the world; null leaves the layoutable where it is.</param>
    protected readonly record struct Pose(Vector3? Position, Vector3 Rotation);
}

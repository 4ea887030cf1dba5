/*
 * Stretches a line towards the target by tweening its width, while its pivot is turned to face the
 * target. Distance and angle are both measured in FullSizeContainer's space, and Q.Lazy delays
 * measuring until the step starts.
 */
using System;
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Lumo.Queues;

namespace Swap.Views.ExecuteSwap.Swap;

/// <summary>The line from a collector's box to the country marker on the globe.</summary>
public sealed class CountryPointerView : View<CountryPointerMapping>
{
    [Engine.Injection.PostConstruct]
    public void PostConstruct() => setLength(0);

    public IQueueable BuildPointToTarget() => Q.Lazy(() => grow(0, distance()));

    public IQueueable BuildBack() => Q.Lazy(() => grow(ui.Line.Size.X, 0));

    private IQueueable grow(float from, float to) =>
        Q.Tween(Animated.Of(() => ui.Line.Size.X, setLength, this).TweenTo(to, ui.PointTime).From(from).WithEase(Ease.OutSine));

    private void setLength(float length)
    {
        ui.Line.SizeDelta = ui.Line.SizeDelta with { X = length };
        // Also hides the end discs, which are children of the line.
        ui.Line.Owner.IsActive = length > 1;
        var toTarget = local(ui.Target) - local(ui.Me);
        // At zero distance there is no direction, so the last rotation is kept.
        if (toTarget.LengthSquared() > 0)
        {
            ui.Me.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(toTarget.Y, toTarget.X));
        }
    }

    private float distance() => (local(ui.Target) - local(ui.FixedLineSourceMarker)).Length();

    private Vector2 local(Transform point)
    {
        var v = ui.FullSizeContainer.PointToLocal(point.Position);
        return new Vector2(v.X, v.Y);
    }
}

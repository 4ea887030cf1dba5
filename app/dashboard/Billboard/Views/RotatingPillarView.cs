/*
 * Turns the pillar by an opening amount and then by the same step again and again, resting between
 * the turns.
 */
using System.Numerics;
using Engine;

namespace Billboard.Views;

/// <summary>Turns about its vertical axis, a step at a time.</summary>
public sealed class RotatingPillarView : BillboardView<RotatingPillarMapping>
{
    protected override float WaitSeconds => ui.StaticTime;

    protected override Tween BuildFirst()
    {
        // Set back by the opening turn, so that it ends on a full circle: with 90 it goes from 270
        // to 360.
        ui.RotationTr.EulerAngles = new(0, 360 - ui.StartRotationAmount, 0);
        return buildRotation(ui.StartRotationAmount, ui.StartDuration, ui.StartRotationEase);
    }

    protected override Tween BuildNext() => buildRotation(ui.RotationAmount, ui.RotationDuration, ui.RotationEase);

    /// <summary>
    /// The target is counted from the angles at the moment the tween is built.
    /// </summary>
    private Tween buildRotation(int rotationAmount, float duration, Ease ease) => ui.RotationTr.AnimatedEulerAngles
        .TweenTo(ui.RotationTr.EulerAngles + Vector3.UnitY * rotationAmount, duration).WithEase(ease);
}

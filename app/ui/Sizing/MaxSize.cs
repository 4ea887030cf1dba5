using System;
using Engine;
using Lumo.Mediation;

/// <summary>Pins the size along one axis to <see cref="PixelSize"/>, or to the starting width if that is less or none is set.</summary>
public sealed class MaxSize : View
{
    public float PixelSize = -100;
    public Axis Axis;

    protected override void OnStart()
    {
        base.OnStart();
        PixelSize = PixelSize < 0 ? Transform.Size.X : MathF.Min(PixelSize, Transform.Size.X);
    }

    protected override void OnUpdate() =>
        Transform.Size = Axis == Axis.Horizontal ? Transform.Size with { X = PixelSize } : Transform.Size with { Y = PixelSize };
}

using Engine;

/// <summary>Spins its object clockwise, once in two seconds of real time.</summary>
public sealed class ContinousRotation : Component
{
    private const float FACTOR = -180;

    protected override void OnUpdate() => Transform.LocalRotation = Angles.Euler(0, 0, Clock.RealTime % 2 * FACTOR);
}

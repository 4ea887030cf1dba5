/*
 * Sets up a pillar that turns in steps: what turns, and the degrees, duration and easing of the
 * opening turn and of each later one.
 */
using Engine;
using Lumo.Mediation;

namespace Billboard.Views;

public sealed class RotatingPillarMapping : ViewMapping
{
    public Transform RotationTr;
    public float StartDuration = 1.5f;
    public int StartRotationAmount = 90;
    public Ease StartRotationEase = Ease.OutQuad;
    public float StaticTime = 3;
    public float RotationDuration = 2.5f;
    public int RotationAmount = 180;
    public Ease RotationEase = Ease.InOutSine;
}

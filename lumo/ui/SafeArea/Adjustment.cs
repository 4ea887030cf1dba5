/*
 * Turns a safe area in pixels into fractions of the screen and writes them to the flagged sides of
 * one rectangle's anchors.
 */
using System.Numerics;
using Engine;

namespace Lumo.UI.SafeArea;

/// <summary>A rectangle, and which of its anchors follow the safe area.</summary>
public sealed class Adjustment
{
    public Transform? Target;
    public bool AnchorMinX, AnchorMaxX, AnchorMinY, AnchorMaxY;

    public void Apply(Rect safeArea)
    {
        if (Target.Exists())
        {
            // On a screen 2000 wide, a safe Min.X of 100 gives a flagged AnchorMin.X of 0.05.
            Target.AnchorMin = follow(Target.AnchorMin, safeArea.Min / Screen.Size, AnchorMinX, AnchorMinY);
            Target.AnchorMax = follow(Target.AnchorMax, safeArea.Max / Screen.Size, AnchorMaxX, AnchorMaxY);
        }
    }

    private static Vector2 follow(Vector2 own, Vector2 safe, bool x, bool y) => new(x ? safe.X : own.X, y ? safe.Y : own.Y);
}

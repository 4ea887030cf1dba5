using System;
using Engine;

namespace Lumo.UI;

/// <summary>Makes the scroll view on this object take small steps for the wheel.</summary>
public sealed class AdjustScrollSensitivity : Component
{
    private const float Sensitivity = 50;

    protected override void OnCreated() => Require<ScrollView>().WheelStep = Sensitivity;
}

/// <summary>Makes a drag begin after about the same physical distance on every screen.</summary>
public sealed class EventSystemAdjustDragThreshold : Component
{
    private const float ReferenceDpi = 96;

    protected override void OnCreated() => Pointer.DragThreshold = MathF.Round(Screen.Dpi / ReferenceDpi * Pointer.DragThreshold);
}

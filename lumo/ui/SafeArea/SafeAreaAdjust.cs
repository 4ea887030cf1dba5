/*
 * Applies the screen's safe area to the adjustments on creation, and again on an update that finds
 * it changed.
 */
using Engine;

namespace Lumo.UI.SafeArea;

/// <summary>Keeps rectangles inside the part of the screen that nothing covers.</summary>
public sealed class SafeAreaAdjust : Component
{
    public Adjustment[] Adjustments = [];

    private Rect _lastSafeArea;

    protected override void OnCreated() => adjust();

    protected override void OnUpdate() => adjust();

    private void adjust()
    {
        // Adjustments put in later are not applied until the safe area changes again.
        if (_lastSafeArea == Screen.SafeArea)
        {
            return;
        }

        _lastSafeArea = Screen.SafeArea;
        foreach (var adjustment in Adjustments)
        {
            adjustment.Apply(_lastSafeArea);
        }
    }
}

/*
 * Builds a wrapping list's slots and passes fill, clear and range events on to optional callbacks.
 */
using System;
using System.Numerics;
using Engine;

namespace Lumo.UI.ListView;

/// <summary>Slots that are copies of a template. It anchors and sizes them, so the template need not.</summary>
public sealed class RectTransformWrapConfig(
    Vector2 itemSize,
    Template slotTemplate,
    Action<RectTransformSlotView, int>? onFill,
    Action<RectTransformSlotView>? onClear,
    Action? onActiveRangeChanged) : IWrapConfig
{
    public Vector2 ItemSize => itemSize;

    public ISlot BuildSlot(SceneObject holder)
    {
        var slot = ViewHelper.AddChild(holder.Transform, slotTemplate);
        // Pivot and anchors sit at the top left, so a slot's position is the offset of its top
        // left corner, as the wrap strategies reckon it.
        slot.Transform.Pivot = Vector2.UnitY;
        slot.Transform.Place(Vector2.UnitY, Vector2.UnitY, Vector2.Zero, itemSize);
        return slot.GetOrAdd<RectTransformSlotView>();
    }

    public void Fill(ISlot slot, int index)
    {
        var view = (RectTransformSlotView)slot;
        view.Fill(index);
        // Runs once the view is switched on; clearing goes the other way round, so both callbacks
        // meet an active view.
        onFill?.Invoke(view, index);
    }

    public void Clear(ISlot slot)
    {
        var view = (RectTransformSlotView)slot;
        onClear?.Invoke(view);
        view.Clear();
    }

    public void NotifyActiveRange() => onActiveRangeChanged?.Invoke();
}

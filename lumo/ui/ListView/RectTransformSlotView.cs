/*
 * Lets a scene object serve as a list slot: filling switches the object on, clearing switches it
 * off, and position and name pass straight through.
 */
using System.Numerics;
using Engine;

namespace Lumo.UI.ListView;

public class RectTransformSlotView : Component, ISlot
{
    public Transform Rect => Transform;
    public virtual Vector2 LocalPosition { get => Rect.AnchoredPosition; set => Rect.AnchoredPosition = value; }
    public virtual string DebugName { get => Owner.Name; set => Owner.Name = value; }

    public virtual void Fill(int index) => Owner.IsActive = true;

    public virtual void Clear() => Owner.IsActive = false;
}

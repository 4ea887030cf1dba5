using System.Numerics;
using Engine;

namespace Lumo.UI.ListView;

/// <summary>One of the few objects that an <see cref="ItemWrapper"/> moves about to show its many items.</summary>
public interface ISlot
{
    /// <summary>From the content's top left, so y is never positive.</summary>
    Vector2 LocalPosition { get; set; }

    string DebugName { get; set; }
}

/// <summary>Tells an <see cref="ItemWrapper"/> how to make its slots and what they show.</summary>
public interface IWrapConfig
{
    Vector2 ItemSize { get; }

    ISlot BuildSlot(SceneObject holder);

    void Fill(ISlot slot, int index);

    void Clear(ISlot slot);

    /// <summary>Scrolling has changed which items are in view.</summary>
    void NotifyActiveRange();
}

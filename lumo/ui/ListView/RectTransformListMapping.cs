using System.Numerics;
using Engine;
using Lumo.Mediation;

namespace Lumo.UI.ListView;

public class RectTransformListMapping : ViewMapping
{
    public Template SlotAndItemTemplate;

    /// <summary>A row's length along the list, for rows that span the viewport. Used only without the dimensions.</summary>
    public float SlotAndItemSize;

    public Vector2 SlotAndItemDimensions;

    /// <summary>On the scroll view's object.</summary>
    public ItemWrapper ItemWrapper;

    public SceneObject? EmptyCollectionIndicator;

    /// <summary>The size of a slot. Deriving it has to wait until the viewport has been laid out.</summary>
    public Vector2 ResolveDimensions()
    {
        if (SlotAndItemDimensions == Vector2.Zero)
        {
            LayoutPass.Run();
            var view = ItemWrapper.Require<ScrollView>();
            SlotAndItemDimensions = view.Viewport.Size.WithElement(view.ScrollsHorizontally ? 0 : 1, SlotAndItemSize);
        }

        return SlotAndItemDimensions;
    }
}

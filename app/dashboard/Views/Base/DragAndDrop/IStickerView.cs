using System.Numerics;

namespace Scenes.Dashboard.Views.Base.DragAndDrop;

/// <summary>A sticker card that can be picked up and dropped.</summary>
public interface IStickerView : Base.IStickerView
{
    /// <summary>Of the card's pile in the opened stack; −1 on the closed pile.</summary>
    int Index { get; set; }

    IDropZone? DropZone { set; }

    /// <summary>Shrinks into a point in the world, and fades.</summary>
    void Vanish(Vector3 position);

    void FadeOverlays();
}

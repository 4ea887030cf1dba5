/*
 * Gives callers a card's sticker, which may be null, and transform.
 */
using Engine;
using Models;

namespace Scenes.Dashboard.Views.Base;

public interface IStickerView
{
    Sticker? Sticker { get; }

    Transform Transform { get; }
}

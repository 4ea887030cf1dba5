using Engine;
using Models;

namespace Services;

public interface IStickerBackgroundService
{
    /// <summary>What is drawn under a plain sticker's picture; null when it names no background.</summary>
    Material? GetBackgroundMaterial(Sticker? sticker);
}

/*
 * Looks up a sprite by name, trying the fallback only when that finds nothing.
 */
using Engine;

namespace Lumo.UI;

public static class SpriteAtlasHelper
{
    public static Sprite? GetSprite(SpriteAtlas atlas, string? spriteName, string? fallbackName = null) =>
        atlas.Find(spriteName) ?? (string.IsNullOrEmpty(fallbackName) ? null : atlas.Find(fallbackName));
}

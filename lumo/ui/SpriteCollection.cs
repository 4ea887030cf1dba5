using System.Linq;
using Engine;

namespace Lumo.UI;

/// <summary>Sprites by index and by name. Of two with one name the later counts.</summary>
public sealed class SpriteCollection
{
    private readonly SpriteAtlas _lookUpTable;
    private readonly Sprite[]? _sprites;

    public SpriteCollection(params Sprite[] sprites) => (_sprites, _lookUpTable) = (sprites, new SpriteAtlas(sprites));

    /// <summary>Over an atlas, whose sprites are only made when they are asked for.</summary>
    public SpriteCollection(SpriteAtlas atlas) => _lookUpTable = atlas;

    public Sprite? GetSprite(int index) =>
        _sprites is null ? GetSprite(_lookUpTable.Names.ElementAtOrDefault(index)) : _sprites.ElementAtOrDefault(index);

    public Sprite? GetSprite(string? spriteName) => _lookUpTable.Find(spriteName);
}

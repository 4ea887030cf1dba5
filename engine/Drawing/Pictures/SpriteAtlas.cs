namespace Engine;

/// <summary>Sprites by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Lazy<Sprite>> _sprites = [];

    public SpriteAtlas(params IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            Add(sprite.Name, () => sprite);
        }
    }

    public IReadOnlyCollection<string> Names => _sprites.Keys;

    /// <summary>The embedded SVG files of a folder, each named after its file.</summary>
    public static SpriteAtlas FromFolder(string folder)
    {
        var atlas = new SpriteAtlas();
        foreach (var path in EmbeddedFiles.Under(folder).Where(path => Path.GetExtension(path) == ".svg"))
        {
            atlas.Add(Path.GetFileNameWithoutExtension(path), () => Sprite.Load(path));
        }

        return atlas;
    }

    /// <summary>Adds or replaces a sprite that is made on first use.</summary>
    public void Add(string name, Func<Sprite> make) => _sprites[name] = new Lazy<Sprite>(make);

    public Sprite? Find(string? name) => name is null ? null : _sprites.GetValueOrDefault(name)?.Value;
}

/*
 * Supplies the material drawn under a sticker's picture, by the background id the sticker names.
 * The first request for an id loads it into a static dictionary, which answers the later ones. The
 * default key gives the default material itself, and another id gives a copy of it with a texture
 * of its own.
 */
using Engine;
using Lumo.Collections;
using Models;

namespace Services;

/// <summary>Each background is loaded when a sticker first needs it, and then serves the whole process.</summary>
public sealed class StickerBackgroundService : IStickerBackgroundService
{
    public const string DefaultKey = "Default";
    public const string DefaultMaterialPath = "Materials/Sticker_Background-Default";
    public const string TexturePath = "Textures/StickerBackgrounds/";

    private static readonly Dictionary<string, Material?> _backgroundMaterials = [];

    public Material? GetBackgroundMaterial(Sticker? sticker)
    {
        if (sticker?.info.background_id is not { Length: > 0 } name)
        {
            return null;
        }

        // A null result is stored too, so a background without a picture is looked for only once.
        return _backgroundMaterials.TryGetValue(name, out var known) ? known : _backgroundMaterials[name] = load(name);
    }

    [ResourcePath(DefaultMaterialPath)]
    private static Material buildDefault() =>
        new() { Name = DefaultKey, MainTexture = PackagedTextures.Load("Textures/Sticker_Background-Default") };

    private static Material? load(string name)
    {
        var plain = Resources.Load<Material>(DefaultMaterialPath);
        if (name == DefaultKey)
        {
            return plain;
        }

        if (plain is null || PackagedTextures.Load(TexturePath + name) is not { } texture)
        {
            return null;
        }

        // Changing the default itself would change it for its other users.
        var material = plain.Copy();
        material.Name = name;
        material.MainTexture = texture;
        return material;
    }
}

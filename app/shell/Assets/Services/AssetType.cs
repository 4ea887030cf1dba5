namespace Assets.Services;

public enum AssetType
{
    /// <summary>Translation files, one per locale.</summary>
    Babel,

    /// <summary>The sticker catalogue.</summary>
    Config,

    /// <summary>Picture bundles, one per sticker sheet.</summary>
    StickerImages,
}

using Engine;

namespace ShinyStickers.Views;

/// <summary>Where decors wait while no sticker has them.</summary>
public interface IShinyAssetsHolder
{
    SceneObject Go { get; }

    bool IsDestroyed { get; }
}

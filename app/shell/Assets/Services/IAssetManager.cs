using System;
using Assets.Models;
using Engine;
using Lumo.Collections;

namespace Assets.Services;

/// <summary>The game's content by type and manifest key, whether downloaded or packaged.</summary>
public interface IAssetManager
{
    DownloadInfo Info { get; }

    /// <summary>Fetches the manifest and what is missing of these types. <see cref="Info"/> tells how it goes.</summary>
    void FetchMissingFiles(List<AssetType> types);

    /// <summary>Calls back at most once, and only with a texture.</summary>
    void GetTexture(AssetType type, string bundleKey, string textureName, Action<Texture> callback);

    /// <summary>Calls back at most once, and only with a sprite.</summary>
    void GetSprite(AssetType type, string bundleKey, string spriteName, Action<Sprite> callback);

    /// <summary>Empty when the key is not available.</summary>
    string GetText(AssetType type, string key);

    bool IsAvailable(AssetType type, string key);

    /// <summary>Deletes the downloaded content.</summary>
    void RemoveAll();
}

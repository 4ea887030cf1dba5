using System;
using Engine;

namespace Assets.Services;

/// <summary>Reads content files by path, and keeps the pictures that it has loaded until it is reset.</summary>
public interface IAssetLoader
{
    bool IsAvailable(string path);

    string LoadText(string path);

    void LoadTexture(string bundlePath, string textureName, Action<Texture> callback);

    void LoadSprite(string bundlePath, string spriteName, Action<Sprite> callback);

    void Reset();
}

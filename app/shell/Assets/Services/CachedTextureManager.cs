/*
 * Serves ITextureManager by passing its calls to one EngineCachedTextureLoader, with the file
 * cache switched on for remote pictures.
 */
using System;
using Engine;

namespace Assets.Services;

public sealed class CachedTextureManager : ITextureManager
{
    private readonly EngineCachedTextureLoader _loader = new();

    public void CleanUpCache() => _loader.CleanUpCache();

    public void GetRemoteTexture(string? url, Action<Texture> callback) => _loader.Load(url, callback, useFileCache: true);

    public void Clear() => _loader.Clear();
}

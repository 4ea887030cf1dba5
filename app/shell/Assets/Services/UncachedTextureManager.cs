/*
 * Hands each URL to one loader with its file cache turned off, which leaves the two cleaning
 * methods empty.
 */
using System;
using Engine;

namespace Assets.Services;

public sealed class UncachedTextureManager : ITextureManager
{
    private readonly EngineCachedTextureLoader _loader = new();

    public void CleanUpCache()
    {
    }

    public void GetRemoteTexture(string? url, Action<Texture> callback) => _loader.Load(url, callback, useFileCache: false);

    public void Clear()
    {
    }
}

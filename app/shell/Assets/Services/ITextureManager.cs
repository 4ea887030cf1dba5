using System;
using Engine;

namespace Assets.Services;

/// <summary>Pictures by URL.</summary>
public interface ITextureManager
{
    /// <summary>Deletes the cached pictures that have expired.</summary>
    void CleanUpCache();

    /// <summary>Calls back later and only on success, even when the caller has moved on.</summary>
    void GetRemoteTexture(string? url, Action<Texture> callback);

    /// <summary>Deletes every cached picture.</summary>
    void Clear();
}

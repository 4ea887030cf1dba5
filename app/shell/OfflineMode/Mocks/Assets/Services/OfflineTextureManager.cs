/*
 * Replaces remote pictures with a single 20 by 20 texture, made once and shared by all requests.
 */
using System;
using Assets.Services;
using Engine;

namespace OfflineMode.Mocks.Assets.Services;

/// <summary>Answers every address at once with one blank picture.</summary>
public sealed class OfflineTextureManager : ITextureManager
{
    private const int Side = 20;

    private readonly Texture _blank = new PixelTexture(Side, Side);

    public void CleanUpCache()
    {
    }

    /// <summary>
    /// The callback runs before this method returns, even for a null url.
    /// </summary>
    public void GetRemoteTexture(string? url, Action<Texture> callback) => callback(_blank);

    public void Clear()
    {
    }
}

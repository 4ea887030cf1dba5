using System.Net;

namespace Engine.Platform;

/// <summary>A web request: a GET unless told otherwise.</summary>
public sealed class TransferRequest(string url)
{
    public string Url { get; } = url;

    public string Method { get; init; } = "GET";

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Fields to send URL-encoded, when there is no <see cref="Body"/>.</summary>
    public IReadOnlyDictionary<string, string>? Form { get; init; }

    public byte[]? Body { get; init; }

    /// <summary>When false, a redirect is the reply.</summary>
    public bool FollowsRedirects { get; init; } = true;

    /// <summary>A jar to send cookies from and keep them in, for a request that follows no redirects.</summary>
    public CookieContainer? Cookies { get; init; }

    /// <summary>Streams the reply's body into this file, creating its directory, instead of keeping it in memory.</summary>
    public string? DownloadPath { get; init; }
}

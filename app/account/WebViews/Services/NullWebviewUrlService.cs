/*
 * Hands the address back unchanged, before EnrichUrl returns; a null callback is skipped.
 */
using System;

namespace WebViews.Services;

public sealed class NullWebviewUrlService : IWebviewUrlService
{
    public void EnrichUrl(string url, Action<string>? done) => done?.Invoke(url);
}

using System;

namespace WebViews.Services;

public interface IWebviewUrlService
{
    /// <summary>Calls back with the address to load.</summary>
    void EnrichUrl(string url, Action<string>? done);
}

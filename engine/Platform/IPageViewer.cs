namespace Engine.Platform;

/// <summary>Shows web pages inside the game. Everything that it reports arrives in a later frame.</summary>
public interface IPageViewer
{
    bool SupportsSignIn { get; }

    /// <summary>Makes a web view that fills a rectangle and ends with it. It is hidden until it is shown.</summary>
    IWebView Embed(Transform frame, string messageScheme);

    /// <summary>
    /// Opens a modal session with cookies of its own. It finishes with the first address of the callback scheme that it is sent
    /// to, or fails with a code and a text key when the user closes it.
    /// </summary>
    void OpenSignIn(string url, string callbackScheme, Action<string> finished, Action<long, string> failed);
}

public interface IWebView
{
    event Action? PageStarted;

    /// <summary>Follows every start, also when the page could not be loaded.</summary>
    event Action? PageFinished;

    /// <summary>The page went to an address of the message scheme: its host and path, and its decoded query.</summary>
    event Action<string, IReadOnlyDictionary<string, string>>? MessageReceived;

    bool IsShown { get; set; }

    void Load(string url);
}

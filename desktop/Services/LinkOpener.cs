using Engine;
using Engine.Platform;
using SDL;

namespace Desktop.Services;

/// <summary>
/// The one check on links that leave the game. They come from the server and from texts, and the system's opener would just
/// as well start a program, so only web and mail addresses get through.
/// </summary>
public sealed class LinkOpener(Uri bootServer, Action<string> launch) : ILinkOpener
{
    public LinkOpener(Uri bootServer) : this(bootServer, OpenWithSystem)
    {
    }

    public void Open(string url)
    {
        if (Resolve(url) is { Scheme: "http" or "https" or "mailto" } address)
        {
            launch(address.AbsoluteUri);
        }
        else
        {
            // The address stays out of the log, since it may carry a token.
            Log.Warn("A link was not opened: only http, https and mailto addresses are.");
        }
    }

    private static void OpenWithSystem(string address)
    {
        if (!SDL3.SDL_OpenURL(address))
        {
            Log.Warn("The system could not open a link.");
        }
    }

    // Packaged texts name the boot server's pages with a single leading slash.
    private Uri? Resolve(string? url) => url is ['/'] or ['/', not ('/' or '\\'), ..]
        ? Uri.TryCreate(bootServer, url, out var page) ? page : null
        : Uri.TryCreate(url, UriKind.Absolute, out var absolute) ? absolute : null;
}

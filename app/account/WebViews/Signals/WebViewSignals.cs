/*
 * Translates messages from a page into typed signals. The web view passes each message to Receive,
 * which picks the signal by path, and the mediator listens to the signals. A path that matches no
 * constant is dropped without a signal.
 */
using Lumo.Collections;
using Lumo.Signals;

namespace WebViews.Signals;

/// <summary>What a page can ask of the game.</summary>
public sealed class WebViewSignals
{
    public Signal Close { get; } = new();
    public Signal<string?> OpenUrl { get; } = new();
    public Signal Logout { get; } = new();
    public Signal<Dictionary<string, string>> Share { get; } = new();
    public Signal<string> TrackingEvent { get; } = new();

    public void Receive(string path, Dictionary<string, string> args)
    {
        switch (path)
        {
            case Message.Close:
                Close.Dispatch();
                break;
            case Message.OpenUrl:
                // The event goes out before the address is opened, and only when it isn't empty.
                // The address itself may be null here, so listeners have to check it.
                if (args.Get("track-event") is { Length: > 0 } trackingEvent)
                {
                    TrackingEvent.Dispatch(trackingEvent);
                }

                OpenUrl.Dispatch(args.Get("url"));
                break;
            case Message.Logout:
                Logout.Dispatch();
                break;
            case Message.Share:
                Share.Dispatch(args);
                break;
        }
    }

    public static class Message
    {
        public const string Close = "close-view";
        public const string OpenUrl = "open-url";
        public const string Logout = "logout";
        public const string Share = "share";
    }
}

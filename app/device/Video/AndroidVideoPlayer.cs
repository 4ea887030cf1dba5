/*
 * Starts videos through the platform's bridge and passes itself as the receiver. The bridge's
 * later calls are logged and dispatched as signals, which VideoService listens to.
 */
using Engine;
using Engine.Platform;
using Lumo.Logging;
using Lumo.Signals;

namespace Video;

/// <summary>Turns the answers of the platform's player into signals.</summary>
public sealed class AndroidVideoPlayer : Component, IVideoPlayer, IVideoReceiver
{
    private const string ObjectName = "VideoPlayer";

    private readonly Logger _logger = new(ObjectName);

    public Signal OpenSignal { get; } = new();
    public Signal CloseSignal { get; } = new();
    public Signal<string> ErrorSignal { get; } = new();

    /// <summary>
    /// Makes a new object on each call, so the caller has to keep and share the one it gets.
    /// </summary>
    public static AndroidVideoPlayer Create() => new SceneObject(ObjectName).Add<AndroidVideoPlayer>();

    public void Play(string url)
    {
        _logger.Log($"Play video: {url}");
        // Returns before the video opens; the outcome arrives through the three receiver methods.
        PlatformServices.Get<IVideoBridge>().PlayVideo(url, this);
    }

    public void OnVideoOpen()
    {
        _logger.Log("Video opened");
        OpenSignal.Dispatch();
    }

    public void OnVideoClose()
    {
        _logger.Log("Video closed");
        CloseSignal.Dispatch();
    }

    public void OnVideoError(string error)
    {
        _logger.Warn($"Video failed: {error}");
        // The text is passed on unchanged, and CloseSignal is not dispatched from here.
        ErrorSignal.Dispatch(error);
    }
}

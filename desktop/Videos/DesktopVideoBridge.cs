using Engine;
using Engine.Platform;
using Video;

namespace Desktop.Videos;

/// <summary>Plays animated WebP and GIF over the game, and leaves every other format to the system.</summary>
public sealed class DesktopVideoBridge : IVideoBridge
{
    public void PlayVideo(string url, IVideoReceiver receiver) => GameLoop.Post(() =>
    {
        receiver.OnVideoOpen();
        if (Path.GetExtension(url.Split('?', '#')[0]).ToLowerInvariant() is ".webp" or ".gif" or "")
        {
            new VideoOverlay(url, receiver).Open();
        }
        else
        {
            PlatformServices.Links.Open(url);
            receiver.OnVideoClose();
        }
    });
}

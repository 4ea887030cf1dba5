/*
 * Opens the reward addresses from the game configuration as links, in a plain and a golden
 * version.
 */
using Controllers;
using Engine.Injection;
using Engine.Platform;

namespace AlbumReward;

public interface IEntry
{
    void DownloadPDF();

    void DownloadGoldenPDF();
}

/// <summary>Opens the downloads that a complete album brings, when the game configuration has them.</summary>
public sealed class AppEntry : IEntry
{
    [Inject] public IGameConfigController GameConfigController { get; set; }

    public void DownloadPDF()
    {
        // A missing configuration fails this pattern as well, and then nothing happens.
        if (GameConfigController.GameConfigInfo is { HasDownloadReward: true } config)
        {
            PlatformServices.Links.Open(config.download_reward.url);
        }
    }

    public void DownloadGoldenPDF()
    {
        if (GameConfigController.GameConfigInfo is { HasDownloadReward: true } config)
        {
            var reward = config.download_reward;
            // An empty golden address falls back to the plain one, so the player still gets a
            // download.
            PlatformServices.Links.Open(reward.golden_url.Length > 0 ? reward.golden_url : reward.url);
        }
    }
}

using Models.TaveloAds;

namespace Scenes.Dashboard.Services;

public interface IBannerService
{
    /// <summary>The first banner that the user has not seen; null when there is none.</summary>
    Banner? RetrieveBanner();

    void MarkBannerAsSeen(Banner? banner);
}

using Controllers;
using Models.TaveloAds;

namespace OfflineMode.Mocks.Controllers;

/// <summary>No advertisements: the album shows its own picture in their place.</summary>
public sealed class OfflineTaveloAdsController : ITaveloAdsController
{
    public TaveloAdsInfo Info => TaveloAdsInfo.Empty;
}

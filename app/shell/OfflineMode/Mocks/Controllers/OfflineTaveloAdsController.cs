using Controllers;
using Models.TaveloAds;

namespace OfflineMode.Mocks.Controllers;

/// <summary>Adverts come from the server, so offline the album shows none.</summary>
public sealed class OfflineTaveloAdsController : ITaveloAdsController
{
    public TaveloAdsInfo Info => TaveloAdsInfo.Empty;
}

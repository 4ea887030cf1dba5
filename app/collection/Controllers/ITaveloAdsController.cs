using Models.TaveloAds;

namespace Controllers;

public interface ITaveloAdsController
{
    /// <summary>The latest that the server has sent; empty before that.</summary>
    TaveloAdsInfo Info { get; }
}

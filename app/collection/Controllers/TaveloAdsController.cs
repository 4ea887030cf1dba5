/*
 * Holds the ads that the server last sent under "tavelo_ads". A reply with an error leaves the
 * previous ones in place; a good one replaces them whole.
 */
using Engine.Injection;
using Lumo.Remote;
using Models.Mapper;
using Models.TaveloAds;

namespace Controllers;

public sealed class TaveloAdsController : ITaveloAdsController
{
    [Inject]
    public IApi Api { get; set; }

    public TaveloAdsInfo Info { get; private set; } = TaveloAdsInfo.Empty;

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber("tavelo_ads", onAds);

    private void onAds(ApiResponse response)
    {
        if (!response.HasError)
        {
            Info = new TaveloAdsInfoMapper().Read(response.Data);
        }
    }
}

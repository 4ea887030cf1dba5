/*
 * Keeps the latest interstitial that the server sent without error, for ConnectController to query
 * and show in place of the desk. A newer one replaces one not yet shown.
 */
using Account.Models;
using Account.Views.StartConnect;
using Engine.Injection;
using Lumo.Remote;
using Lumo.Sections;
using Models;
using Models.Mapper;

namespace Controllers;

public sealed class ShowInterstitialController : IShowInterstitialController
{
    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ISwitcher Switcher { get; set; }

    public Interstitial? Current { get; private set; }

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber("show_interstitial", onShowInterstitial);

    /// <summary>
    /// With nothing held, the comparison is against null and fails for any real type.
    /// </summary>
    public bool HasInterstitialFor(string type) => Current?.type == type;

    public void HandleInterstitialNow()
    {
        // Asked before Current is cleared, because the answer is read from it.
        var connectsGuest = HasInterstitialFor(InterstitialType.connect_guest);
        Current = null;
        if (connectsGuest)
        {
            Switcher.To("StartConnect", new StartConnectPayload(ConnectVariant.AsInterstitial));
        }
    }

    private void onShowInterstitial(ApiResponse response)
    {
        if (!response.HasError)
        {
            Current = new InterstitialMapper().Read(response.Data);
        }
    }
}

/*
 * Picks the first banner whose uid is not in a set of seen ones, and mirrors that set in the
 * preferences as one joined text. The set is filled from there after injection, so banners seen in
 * earlier runs are skipped. Logging out empties both the set and the preference.
 */
using Controllers;
using Engine.Injection;
using Engine.Platform;
using Lumo.Collections;
using Lumo.Signals;
using Models.TaveloAds;
using Services;

namespace Scenes.Dashboard.Services;

/// <summary>Remembers the banners that the user has seen, across app starts and until they log out.</summary>
public sealed class TaveloBannerService : IBannerService
{
    public const string PrefKey = "TaveloBannerService.Seen";
    /// <summary>
    /// A uid must not contain this, or it would be read back as two.
    /// </summary>
    public const string Seperator = ",";

    private readonly Set<string> _bannersSeen = [];
    private readonly Listeners _listeners = new();

    [Inject] public ITaveloAdsController AdsController { get; set; }
    [Inject] public Account.Controllers.ISessionController SessionController { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }

    public Banner? RetrieveBanner() => AdsController.Info.banners.Find(banner => !_bannersSeen.Contains(banner.uid));

    public void MarkBannerAsSeen(Banner? banner)
    {
        // TryAdd fails for a uid already in the set, so the preference is written only when the
        // set has grown.
        if (banner is not null && _bannersSeen.TryAdd(banner.uid))
        {
            PlatformServices.Preferences.SetText(PrefKey, string.Join(Seperator, _bannersSeen));
        }
    }

    [PostConstruct]
    private void setUp()
    {
        _listeners.Register(SessionController.LogoutSignal, onLogout).Register(LevelLoader.LeaveLevel, _listeners.Clear).AddAll();
        PlatformServices.Preferences.GetText(PrefKey).Split(Seperator).ForEach(uid => _bannersSeen.TryAdd(uid));
    }

    private void onLogout()
    {
        _bannersSeen.Clear();
        PlatformServices.Preferences.Delete(PrefKey);
    }
}

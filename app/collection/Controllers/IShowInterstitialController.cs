using Models;

namespace Controllers;

/// <summary>Holds the interstitial that the server asked for until there is a moment to show it.</summary>
public interface IShowInterstitialController
{
    Interstitial? Current { get; }

    bool HasInterstitialFor(string type);

    /// <summary>Shows and forgets it. One of an unknown type is only forgotten.</summary>
    void HandleInterstitialNow();
}

/*
 * Keeps the token in a static field backed by protected storage. Store changes both together, and
 * Retreive turns to storage only while the field is null.
 */
using Engine;
using Engine.Platform;

namespace Orbel.Services;

/// <summary>The federation's token, in protected storage. Every instance shares the one cached copy.</summary>
public sealed class MobileOrbelAuthenticationStore
{
    private const string PREF_KEY = "ORBEL.Token";

    private static MobileOrbelToken? _token;

    public MobileOrbelToken? Retreive()
    {
        if (_token is null && PlatformServices.ProtectedStorage.Has(PREF_KEY))
        {
            // Unreadable text leaves the field null and the entry in place, so a later call parses
            // it and warns again until Store replaces or deletes it.
            _token = MobileOrbelToken.Parse(PlatformServices.ProtectedStorage.GetText(PREF_KEY));
            if (_token is null)
            {
                Log.Warn($"The stored {PREF_KEY} cannot be read");
            }
        }

        return _token;
    }

    public void Store(MobileOrbelToken? token)
    {
        _token = token;
        if (token is null)
        {
            PlatformServices.ProtectedStorage.Delete(PREF_KEY);
        }
        else
        {
            PlatformServices.ProtectedStorage.SetText(PREF_KEY, token.ToJson());
        }
    }
}

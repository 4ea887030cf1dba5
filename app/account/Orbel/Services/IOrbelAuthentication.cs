using Lumo.Collections;
using Lumo.Signals;

namespace Orbel.Services;

/// <summary>Signs a user in with the federation. Each attempt ends in exactly one of the three signals.</summary>
public interface IOrbelAuthentication
{
    /// <summary>Carries the identity token.</summary>
    Signal<string?> Success { get; }

    Signal<string> Error { get; }

    /// <summary>The attempt did not start.</summary>
    Signal Cancel { get; }

    void Init(string authorizationEndpoint, string tokenEndpoint, string clientId, string clientSecret, string redirectUri,
        Dictionary<string, string> additionalParameters)
    {
    }

    void Ready()
    {
    }

    void Login();

    void Register();

    /// <summary>Forgets the kept token.</summary>
    void Logout();
}

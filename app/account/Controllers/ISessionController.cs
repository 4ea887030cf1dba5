using Account.Models;
using Lumo.Signals;

namespace Account.Controllers;

public interface ISessionController
{
    Session Current { get; }

    /// <summary>Raised once the session has been cleared.</summary>
    Signal LogoutSignal { get; }

    /// <summary>True as soon as a token is remembered, even before a log-in has confirmed it.</summary>
    bool IsLoggedIn { get; }

    /// <summary>Logs out on this device whatever the server answers, and returns to the sign-in.</summary>
    void Logout();
}

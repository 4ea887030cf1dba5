using Lumo.Signals;
using Models;

namespace Account.Controllers;

/// <summary>Input is blocked until the reply. A success runs the post-login hook, then loads the download scene.</summary>
public interface ILoginController
{
    Signal SuccessLoginSignal { get; }
    Signal<Error> FailedLoginSignal { get; }

    void LoginViaAccessToken(string token);

    /// <summary>Logs in as this device's guest.</summary>
    void LoginViaDevice();

    void LoginViaCredentials(string login, string password);

    void LoginViaOrbel(string jwt);
}

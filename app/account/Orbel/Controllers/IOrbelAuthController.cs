using Lumo.Signals;
using Models;

namespace Orbel.Controllers;

/// <summary>The federation's sign-on. Each attempt ends in one of the two signals.</summary>
public interface IOrbelAuthController
{
    /// <summary>The identity token of the last completed attempt; empty before the first.</summary>
    string AccessToken { get; }

    Signal LoginSignal { get; }
    Signal<Error> ErrorSignal { get; }

    void Init();

    void Ready();

    void Login();

    void Register();

    /// <summary>Forgets the kept federation token.</summary>
    void Logout();
}

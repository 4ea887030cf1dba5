using Lumo.Signals;
using Models;

namespace Account.Controllers;

/// <summary>Turns the signed-in guest into a federation account, keeping the album.</summary>
public interface IConnectController
{
    Signal SuccessSignal { get; }
    Signal<Error> FailureSignal { get; }

    void ConnectWithOrbel(string jwt);
}

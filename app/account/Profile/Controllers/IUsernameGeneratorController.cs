using Lumo.Signals;
using Models;
using Profile.Models;

namespace Profile.Controllers;

/// <summary>Fetches sets of proposed names, keeps the one before the latest, and sends the choice.</summary>
public interface IUsernameGeneratorController
{
    /// <summary>The set that is being shown.</summary>
    UsernameGeneratorInfo Info { get; }

    /// <summary>A set is ready to show.</summary>
    Signal RetrieveSignal { get; }

    /// <summary>A choice was accepted.</summary>
    Signal UpdateSignal { get; }

    Signal<Error> ErrorSignal { get; }
    bool CanSwitchToHistoric { get; }
    bool CanSwitchToLatest { get; }

    void SwitchToHistoric();

    void SwitchToLatest();

    void Request(int amount);

    void Update(string username, int amountAlternatives);
}

using Lumo.Collections;
using Lumo.Signals;
using Models;

namespace Challenges.Controllers;

/// <summary>Checks items of one kind in for a challenge, and asks in batches which of them a challenge needs.</summary>
public interface ICheckInController<TKey, TStatus>
{
    /// <summary>Success, and the error of a failure.</summary>
    Signal<bool, Error?> CheckInSignal { get; }

    /// <summary>Only for a reply that carries a status list.</summary>
    Signal<List<TStatus>> StatusSignal { get; }

    void CheckIn(TKey key);

    void GetStatus(List<TKey> keys);
}

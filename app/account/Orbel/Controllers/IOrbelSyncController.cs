using Lumo.Signals;

namespace Orbel.Controllers;

public interface IOrbelSyncController
{
    Signal SyncedSignal { get; }

    /// <summary>Has the server fetch the federation profile again. A failure is shown as a popup.</summary>
    void Sync();
}

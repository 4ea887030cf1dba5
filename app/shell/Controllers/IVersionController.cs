using Lumo.Signals;

namespace Controllers;

public interface IVersionController
{
    Signal VersionMatchSignal { get; }

    /// <summary>The game is older than the server wants it.</summary>
    Signal VersionMismatchSignal { get; }

    Signal CommunicationErrorSignal { get; }

    /// <summary>Blocks input until one of the three signals answers.</summary>
    void GetVersion();
}

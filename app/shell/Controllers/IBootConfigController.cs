using Lumo.Signals;
using Models.Boot;

namespace Controllers;

public interface IBootConfigController
{
    Signal GameIsOverSignal { get; }
    Signal CommunicationErrorSignal { get; }
    Signal GameConfigLoadedSignal { get; }
    Config Config { get; set; }

    /// <summary>Blocks input until one of the three signals answers.</summary>
    void Load();
}

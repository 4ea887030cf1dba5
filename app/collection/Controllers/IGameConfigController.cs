using Lumo.Signals;
using Models.GameConfigs;

namespace Controllers;

public interface IGameConfigController
{
    Signal GameConfigReceiveSignal { get; }

    /// <summary>All defaults until the server has answered.</summary>
    GameConfig GameConfigInfo { get; }

    /// <summary>Once the server has answered, this only raises the signal again.</summary>
    void RequestGameConfig();
}

/*
 * Fetches the game configuration and hands it out from memory once it has come. RequestGameConfig
 * sends until the first reply has arrived; from then on it raises the signal inside the call, so
 * listeners must be added before calling it.
 */
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Models.GameConfigs;
using Models.Mapper;

namespace Controllers;

public sealed class GameConfigController : IGameConfigController
{
    private const string Action = "game_config";

    private bool _received;

    [Inject]
    public IApi Api { get; set; }

    public Signal GameConfigReceiveSignal { get; } = new();
    public GameConfig GameConfigInfo { get; private set; } = new();

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Action, onGameConfig);

    public void RequestGameConfig()
    {
        if (_received)
        {
            GameConfigReceiveSignal.Dispatch();
        }
        else
        {
            Api.Send(Action, []);
        }
    }

    private void onGameConfig(ApiResponse response)
    {
        _received = true;
        // Set before the signal, since the signal carries no data and listeners read this
        // property.
        GameConfigInfo = new GameConfigMapper().Read(response.Data);
        GameConfigReceiveSignal.Dispatch();
    }
}

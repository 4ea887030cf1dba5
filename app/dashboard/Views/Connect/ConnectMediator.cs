/*
 * Requests the game config in Prepare and lets its arrival, through the listener that Init
 * registers, call the connect controller's Startup; nothing here calls Startup directly.
 */
using Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace Scenes.Dashboard.Views;

public sealed class ConnectMediator : SectionMediator<ConnectView>
{
    [Inject] public IConnectController ConnectController { get; set; }
    [Inject] public IGameConfigController GameConfigController { get; set; }

    protected override void Init(object? data) =>
        EarlyListeners.Register(GameConfigController.GameConfigReceiveSignal, ConnectController.Startup);

    protected override void Prepare() => GameConfigController.RequestGameConfig();
}

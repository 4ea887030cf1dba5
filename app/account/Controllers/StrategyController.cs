/*
 * Remembers, across scenes and restarts, that a guest is connecting an account. The state lives in
 * a stored AccountFlow; a successful connect ends it before the post-login hook runs, while a
 * failed one leaves it in place for another try.
 */
using Account.Models;
using Engine.Injection;
using Lumo.Signals;
using Services;

namespace Account.Controllers;

public sealed class StrategyController : IStrategyController
{
    private readonly AccountFlow _flow = new();
    private readonly Listeners _listeners = new();

    [Inject] public IConnectController ConnectController { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }

    public bool IsConnecting => _flow.IsConnecting;
    public string CurrentConnectVariant => _flow.connect_variant;

    [PostConstruct]
    public void PostConstruct()
    {
        // The uid names the stored entry; another value would lose a flow in progress.
        _flow.Load("strategy_controller");
        _listeners
            .Register(ConnectController.SuccessSignal, FinishConnect)
            .Register(LevelLoader.LeaveLevel, _listeners.Clear)
            .AddAll();
    }

    public void StartConnect(string? variant) => _flow.MarkAsConnecting(variant);

    public void FinishConnect() => _flow.MarkAsFinished();
}

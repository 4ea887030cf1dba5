using Engine;
using Engine.Injection;
using Lumo.Async;
using Lumo.Remote;
using Lumo.Signals;
using Models;
using Models.Mapper;
using Services;

namespace Controllers;

/// <summary>The free daily packs. It asks for their status again by itself when the next ones are due.</summary>
public sealed class DailyPacksController
{
    private const string StatusAction = "daily_packs_status";
    private const string ReceiveAction = "receive_daily_packs";

    private IDeferred? _autoRepoll;
    private float _statusTime;

    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ITiming Timing { get; set; }

    [Inject]
    public ILevelLoader LevelLoader { get; set; }

    public Signal DailyPacksStatusSignal { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();
    public DailyPacksInfo Info { get; private set; } = new();

    /// <summary>What is left by now of the wait that the latest status named.</summary>
    public int SecondsUntilNewPacks => Info.new_packs_in_sec - (int)(Clock.RealTime - _statusTime);

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber(StatusAction, onStatus);
        Api.Dispatcher.AddSubscriber(ReceiveAction, onReceive);
        LevelLoader.LeaveLevel.AddOnce(abortRepoll);
    }

    public void GetDailyPackStatus()
    {
        abortRepoll();
        Api.Send(StatusAction, []);
    }

    /// <summary>The packs arrive at the pack controller, like any others.</summary>
    public void GetReceiveDailyPacks() => Api.Send(ReceiveAction, []);

    private void onStatus(ApiResponse response)
    {
        Info = new DailyPacksInfoMapper().Read(response.Data);
        _statusTime = Clock.RealTime;
        DailyPacksStatusSignal.Dispatch();
        abortRepoll();
        if (Info.new_packs_in_sec > 0)
        {
            _autoRepoll = Timing.After(Info.new_packs_in_sec, GetDailyPackStatus);
        }
    }

    private void onReceive(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            ErrorSignal.Dispatch(error);
        }
    }

    private void abortRepoll()
    {
        _autoRepoll?.Abort();
        _autoRepoll = null;
    }
}

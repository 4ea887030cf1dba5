/*
 * Asks the server for the figures of one sticker and passes the mapped reply to the listeners.
 * Nothing is stored, and replies are not matched to requests.
 */
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Models;
using Models.Mapper;

namespace Controllers;

public sealed class StickerStatsController : IStickerStatsController
{
    private const string Action = "sticker_stats";

    [Inject]
    public IApi Api { get; set; }

    public Signal<StickerStats> StatsLoadedSignal { get; } = new();

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Action, onStats);

    public void GetStickerStats(long stickerId) => Api.Send(Action, new ApiObject { ["sticker_id"] = stickerId });

    private void onStats(ApiResponse response) => StatsLoadedSignal.Dispatch(new StickerStatsMapper().Read(response.Data));
}

/*
 * Talks to the server about the dream team and keeps the last team received. Requests go out
 * through send, which delays the suspender; the handler for the matching action finishes it and
 * then publishes the result through a signal. Nothing is returned to the caller, so users listen
 * to the signals and read Info.
 */
using DreamTeam.Models;
using DreamTeam.Models.Mapper;
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using Models;

namespace DreamTeam.Controllers;

public sealed class DreamTeamController : IDreamTeamController
{
    public const string OwnAction = "dream_team_own";
    public const string StickersForSlotAction = "dream_team_stickers_for_slot";
    public const string PlaceAction = "dream_team_place_sticker";

    [Inject] public IApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }

    /// <summary>
    /// Until the first team arrives this has no slots and isn't valid.
    /// </summary>
    public OwnTeamInfo Info { get; private set; } = new();

    public Signal OwnTeamChanged { get; } = new();

    public Signal<StickersForSlotInfo> StickersForSlotReceived { get; } = new();

    public Signal<Error> ErrorReceived { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber(OwnAction, onOwn);
        Api.Dispatcher.AddSubscriber(StickersForSlotAction, onStickersForSlot);
        Api.Dispatcher.AddSubscriber(PlaceAction, onPlaced);
    }

    public void Refresh() => send(OwnAction, ApiObject.Empty);

    public void RequestStickersForSlot(long slotIndex) => send(StickersForSlotAction, new ApiObject { ["slot_index"] = slotIndex });

    /// <summary>
    /// Info isn't touched here; it changes only when a team arrives in onOwn.
    /// </summary>
    public void PlaceSticker(long slotIndex, long stickerId) =>
        send(PlaceAction, new ApiObject { ["slot_index"] = slotIndex, ["sticker_id"] = stickerId });

    private void send(string action, ApiObject data)
    {
        Suspender.Delay(this);
        Api.Send(action, data);
    }

    // A team may also come along with another reply; it is taken wherever it comes from.
    private void onOwn(ApiResponse response)
    {
        // Finished before the error check, so that a failed reply ends the delay too. On an error
        // the previous team stays in place and nobody is notified.
        Suspender.Finish(this);
        if (response.HasError)
        {
            return;
        }

        // Set before the signal goes out, because listeners read Info when they are called.
        Info = new OwnTeamInfoMapper().Read(response.Data);
        OwnTeamChanged.Dispatch();
    }

    private void onStickersForSlot(ApiResponse response)
    {
        Suspender.Finish(this);
        if (!response.HasError)
        {
            StickersForSlotReceived.Dispatch(new StickersForSlotInfoMapper().Read(response.Data));
        }
    }

    /// <summary>
    /// Only a failure is announced here; a success just ends the delay.
    /// </summary>
    private void onPlaced(ApiResponse response)
    {
        Suspender.Finish(this);
        if (response.GetError() is { } error)
        {
            ErrorReceived.Dispatch(error);
        }
    }
}

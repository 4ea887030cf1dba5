using DreamTeam.Controllers;
using DreamTeam.Models;
using Lumo.Signals;
using Models;

namespace OfflineMode.Mocks.Controllers;

/// <summary>An empty dream team, which offers no players, since only the server knows what has been glued.</summary>
public sealed class OfflineDreamTeamController : IDreamTeamController
{
    public OwnTeamInfo Info { get; } = new();

    public Signal OwnTeamChanged { get; } = new();

    public Signal<StickersForSlotInfo> StickersForSlotReceived { get; } = new();

    public Signal<Error> ErrorReceived { get; } = new();

    public void Refresh() => OwnTeamChanged.Dispatch();

    public void RequestStickersForSlot(long slotIndex) => StickersForSlotReceived.Dispatch(new StickersForSlotInfo([]));

    public void PlaceSticker(long slotIndex, long stickerId) { }
}

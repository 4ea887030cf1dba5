using DreamTeam.Models;
using Lumo.Signals;
using Models;

namespace DreamTeam.Controllers;

/// <summary>The dream team that lives on the server: the last one sent, the stickers that fit a slot, and placing them.</summary>
public interface IDreamTeamController
{
    OwnTeamInfo Info { get; }

    Signal OwnTeamChanged { get; }

    Signal<StickersForSlotInfo> StickersForSlotReceived { get; }

    Signal<Error> ErrorReceived { get; }

    void Refresh();

    void RequestStickersForSlot(long slotIndex);

    /// <param name="stickerId">−1 empties the slot.</param>
    void PlaceSticker(long slotIndex, long stickerId);
}

using System;
using Scenes.Dashboard.Services;

namespace OfflineMode.Mocks.Services;

/// <summary>Offline there is no account to connect, so what is restricted is not done.</summary>
public sealed class OfflineGuestRestrictor : IGuestRestrictor
{
    public bool IsGuest => true;

    public void RestrictForGuests(string variant, Action task)
    {
    }

    public void RestrictForGuestsWithPopup(Action task)
    {
    }

    public void ForcePopup()
    {
    }
}

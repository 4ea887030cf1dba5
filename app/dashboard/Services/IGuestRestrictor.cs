using System;

namespace Scenes.Dashboard.Services;

/// <summary>Runs a task for registered users, and invites guests to complete their account instead.</summary>
public interface IGuestRestrictor
{
    bool IsGuest { get; }

    /// <param name="variant">One of <see cref="Account.Models.ConnectVariant"/>: the connect screen that a guest gets.</param>
    /// <param name="task">What a registered user gets.</param>
    void RestrictForGuests(string variant, Action task);

    void RestrictForGuestsWithPopup(Action task);

    /// <summary>Queues the guest popup, whoever the user is.</summary>
    void ForcePopup();
}

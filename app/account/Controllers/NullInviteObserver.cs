/*
 * Meets the invite contract without listening for links or storing anything.
 */
using Account.Models;

namespace Account.Controllers;

public sealed class NullInviteObserver : IInviteObserver
{
    public Invite ActiveInvite { get; } = new();

    public void Clear() => ActiveInvite.Clear();
}

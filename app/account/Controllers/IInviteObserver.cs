using Account.Models;

namespace Account.Controllers;

/// <summary>Holds an invitation from the moment its link arrives until the next log-in has passed it on.</summary>
public interface IInviteObserver
{
    Invite ActiveInvite { get; }

    void Clear();
}

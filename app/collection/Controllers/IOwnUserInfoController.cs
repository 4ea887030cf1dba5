using Lumo.Signals;
using Models;

namespace Controllers;

public interface IOwnUserInfoController
{
    /// <summary>All defaults until the server has sent it.</summary>
    UserInfo OwnUserInfo { get; }

    Signal OwnUserInfoUpdated { get; }
}

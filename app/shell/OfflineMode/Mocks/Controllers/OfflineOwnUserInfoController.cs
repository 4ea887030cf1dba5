using Controllers;
using Lumo.Signals;
using Models;

namespace OfflineMode.Mocks.Controllers;

/// <summary>A collector without a profile of their own.</summary>
public sealed class OfflineOwnUserInfoController : IOwnUserInfoController
{
    public UserInfo OwnUserInfo { get; } = new();

    public Signal OwnUserInfoUpdated { get; } = new();
}

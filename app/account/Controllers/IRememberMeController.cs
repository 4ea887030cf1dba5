using Account.Models;

namespace Account.Controllers;

/// <summary>Keeps the account's token in the protected storage, for the next start.</summary>
public interface IRememberMeController
{
    RememberMe Remember { get; }
    bool AutoLoginAvailable { get; }

    /// <summary>Forgets the token.</summary>
    void DisableAutoLogin();
}

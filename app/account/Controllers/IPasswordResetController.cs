using Lumo.Signals;
using Models;

namespace Account.Controllers;

public interface IPasswordResetController
{
    /// <summary>Carries the e-mail address as it was typed.</summary>
    Signal<string> ResetSuccessSignal { get; }

    Signal<Error> ResetErrorSignal { get; }

    void Reset(string username, string email);
}

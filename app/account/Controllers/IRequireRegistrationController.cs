/*
 * Announces that the server wants a registration before it opens a session.
 */
using Account.Models;
using Lumo.Signals;

namespace Account.Controllers;

public interface IRequireRegistrationController
{
    Signal<SignupInfo> RequireRegistrationSignal { get; }
}

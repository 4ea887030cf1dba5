/*
 * Hands an error's message and arguments to ErrorText together with the injected Babel, which must
 * be set before Message is called.
 */
using Engine.Injection;
using Lumo.I18n;
using Lumo.Notifications;
using Models;

namespace Localizers;

public interface IErrorLocalizer
{
    /// <summary>The same words as the error popup's.</summary>
    string Message(Error error);
}

public sealed class ErrorLocalizer : IErrorLocalizer
{
    [Inject] public IBabel Babel { get; set; }

    public string Message(Error error) => ErrorText.For(Babel, error.message, error.args);
}

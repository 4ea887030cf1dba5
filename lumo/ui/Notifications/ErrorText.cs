using Lumo.Collections;
using Lumo.I18n;

namespace Lumo.Notifications;

public static class ErrorText
{
    private const string KeyPrefix = "errors.";

    /// <summary>The translation of the message, else of the error by that name, else the message itself.</summary>
    public static string For(IBabel babel, string message, Dictionary<string, string> args) =>
        babel.Has(message) ? babel.Get(message, args)
        : babel.Has(KeyPrefix + message) ? babel.Get(KeyPrefix + message, args)
        : message;
}

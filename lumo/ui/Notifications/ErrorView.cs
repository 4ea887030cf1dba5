/*
 * Shows an error popup whose text goes through ErrorText first, so the message may be a
 * translation key, an error name or plain text.
 */
using Engine.Injection;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.UI;

namespace Lumo.Notifications;

public sealed class ErrorView : MessageView
{
    public const string POPUP_TEMPLATE = "Lumo/Notifications/Error";

    [Inject] public IBabel Babel { get; set; }

    public static ErrorView CreateInstance() => ViewFactory.Create<ErrorView>(POPUP_TEMPLATE);

    public void Init(string message, Dictionary<string, string> args) => Init(ErrorText.For(Babel, message, args));
}

using Engine.Injection;
using Lumo.I18n;
using Lumo.Signals;
using Lumo.UI;

namespace Lumo.Notifications;

public sealed class QuestionView : AbstractNotificationView<QuestionMapping>
{
    public const string POPUP_TEMPLATE = "Lumo/Notifications/Question";

    private bool _answer;

    [Inject] public IBabel Babel { get; set; }

    /// <summary>Carries true for yes.</summary>
    public Signal<bool> CloseSignal { get; } = new();

    public static QuestionView CreateInstance() => ViewFactory.Create<QuestionView>(POPUP_TEMPLATE);

    public void Init(string question, string? yesText, string? noText)
    {
        ui.MessageLabel.Text = question;
        ui.YesLabel.Text = yesText ?? Babel.Get("general.yes");
        ui.NoLabel.Text = noText ?? Babel.Get("general.no");
        UIHelper.DetectClick(ui.YesButton, () => answer(true));
        UIHelper.DetectClick(ui.NoButton, () => answer(false));
    }

    protected override void OnHide() => CloseSignal.Dispatch(_answer);

    // The window shrinks under the pointer, so the second click of a double one may land on the other button.
    private void answer(bool isYes)
    {
        if (!IsHiding)
        {
            _answer = isYes;
            Hide();
        }
    }
}

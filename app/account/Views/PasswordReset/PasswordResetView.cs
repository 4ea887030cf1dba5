using Account.Views.Shared;
using Lumo.Signals;

namespace Account.Views.PasswordReset;

public sealed class PasswordResetView : PoppingDialogView<PasswordResetMapping>
{
    public Signal<SubmitData> PasswordResetButtonClickSignal { get; } = new();
    public Signal CloseButtonClickSignal { get; } = new();

    public override void Init()
    {
        ui.PasswordResetButton.Clicked += submit;
        ui.Email.Submitted += _ => submit();
        ui.CloseButton.Clicked += CloseButtonClickSignal.Dispatch;
    }

    private void submit() => PasswordResetButtonClickSignal.Dispatch(new SubmitData(ui.Username.Text, ui.Email.Text));

    public sealed record SubmitData(string Username, string Email);
}

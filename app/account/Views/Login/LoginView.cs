using Account.Views.Shared;
using Lumo.Signals;

namespace Account.Views.Login;

public sealed class LoginView : PoppingDialogView<LoginMapping>
{
    public Signal SubmitSignal { get; } = new();
    public Signal CloseSignal { get; } = new();
    public Signal PasswordResetSignal { get; } = new();

    public FormData Data
    {
        get => new(ui.LoginInput.Text, ui.PasswordInput.Text);
        set => (ui.LoginInput.Text, ui.PasswordInput.Text) = value;
    }

    public override void Init()
    {
        ui.LoginButton.Clicked += SubmitSignal.Dispatch;
        ui.PasswordInput.Submitted += _ => SubmitSignal.Dispatch();
        ui.CloseButton.Clicked += CloseSignal.Dispatch;
        ui.PasswordResetButton.Clicked += PasswordResetSignal.Dispatch;
    }

    public sealed record FormData(string Login, string Password)
    {
        public override string ToString() => $"<FormData {Login}>";
    }
}

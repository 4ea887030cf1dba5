using Account.Controllers;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Sections;
using Models;

namespace Account.Views.PasswordReset;

public sealed class PasswordResetMediator : SectionMediator<PasswordResetView>
{
    [Inject] public IPasswordResetController Controller { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public IBabel Babel { get; set; }

    protected override void Init(object? data) => Listeners
        .Register(View.PasswordResetButtonClickSignal, form => Controller.Reset(form.Username, form.Email))
        .Register(View.CloseButtonClickSignal, Switcher.Back)
        .Register(Controller.ResetSuccessSignal, onSuccess)
        .Register(Controller.ResetErrorSignal, _ => Notifier.ShowError(new Error("password_reset.not_found")));

    private void onSuccess(string email) => Notifier.ShowNotification(Babel.Get("password_reset.success", "email", email));
}

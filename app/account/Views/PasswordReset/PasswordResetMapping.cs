using Account.Views.Shared;
using Engine;

namespace Account.Views.PasswordReset;

public sealed class PasswordResetMapping : DialogMapping
{
    public Button CloseButton;
    public Button PasswordResetButton;
    public TextInput Username;
    public TextInput Email;
}

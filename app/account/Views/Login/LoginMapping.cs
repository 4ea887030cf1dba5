using Account.Views.Shared;
using Engine;

namespace Account.Views.Login;

public sealed class LoginMapping : DialogMapping
{
    public Button CloseButton;
    public Button LoginButton;
    public Button PasswordResetButton;
    public TextInput LoginInput;
    public TextInput PasswordInput;
}

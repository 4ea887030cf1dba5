using Account.Views.Shared;
using Engine;
using Lumo.Animation;
using Lumo.Collections;

namespace Account.Views.NewAccount;

public sealed class NewAccountMapping : DialogMapping
{
    public Button CloseButton;
    public Button GuestButton;
    public Button SignInButton;
    public Button SignUpButton;
    public SimpleAnimationPlayersMapping BgDecoAnim;

    /// <summary>Whatever mentions pack codes, to be hidden where they cannot be entered.</summary>
    public List<SceneObject> ContainedCodeHints = [];
}

using Account.Views.Shared;
using Engine;
using Lumo.Animation;
using Lumo.Collections;

namespace Account.Views.Connect;

/// <summary>Shared by the five connect templates, each of which may leave buttons out.</summary>
public sealed class ConnectMapping : DialogMapping
{
    public Button? RegisterButton;
    public Button? LoginButton;
    public Button? GuestButton;
    public Button? CloseButton;
    public SimpleAnimationPlayersMapping BgDecoAnimation;

    /// <summary>Whatever mentions pack codes, to be hidden where they cannot be entered.</summary>
    public List<SceneObject> ContainedCodeHints = [];
}

/*
 * Holds the start dialog's group and buttons, filled by StartTemplate and read by StartView.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Signin.Views.Start;

public sealed class StartMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button NewAccountButton;
    public Button SignInButton;
}

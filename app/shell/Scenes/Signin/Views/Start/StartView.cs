/*
 * Passes the two button clicks on as signals for StartMediator and gives the base class the group
 * to fade.
 */
using Engine;
using Lumo.Signals;
using Scenes.Shared.Views;

namespace Scenes.Signin.Views.Start;

public sealed class StartView : FadingSectionView<StartMapping>
{
    public Signal NewAccountSignal { get; } = new();
    public Signal SignInSignal { get; } = new();

    protected override CanvasGroup Dialog => ui.Dialog;

    public override void Init()
    {
        ui.NewAccountButton.Clicked += NewAccountSignal.Dispatch;
        ui.SignInButton.Clicked += SignInSignal.Dispatch;
    }
}

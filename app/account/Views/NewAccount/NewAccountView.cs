using System.Numerics;
using Lumo.Animation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;

namespace Account.Views.NewAccount;

public sealed class NewAccountView : SectionView<NewAccountMapping>
{
    private const float Duration = 0.3f;

    private SimpleAnimationPlayers _decoration;

    public Signal CloseSignal { get; } = new();
    public Signal PlayAsGuestSignal { get; } = new();
    public Signal SignUpSignal { get; } = new();
    public Signal SignInSignal { get; } = new();

    public override void Init()
    {
        _decoration = ui.BgDecoAnim.AddView<SimpleAnimationPlayers>();
        ui.CloseButton.Clicked += CloseSignal.Dispatch;
        ui.GuestButton.Clicked += PlayAsGuestSignal.Dispatch;
        ui.SignUpButton.Clicked += SignUpSignal.Dispatch;
        ui.SignInButton.Clicked += SignInSignal.Dispatch;
    }

    public void HideCodeHints() => ui.ContainedCodeHints.ForEach(hint => hint.IsActive = false);

    protected override IQueueable GetInTransition() =>
        Q.Parallel(_decoration.BuildIn(), CanvasGroupTransitions.Move.In(ui.Dialog, Vector3.UnitX, Duration));

    protected override IQueueable GetOutTransition() =>
        Q.Parallel(_decoration.BuildOut(), CanvasGroupTransitions.Move.Out(ui.Dialog, Vector3.UnitX, Duration));
}

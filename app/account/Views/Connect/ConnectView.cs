using System.Numerics;
using Lumo.Animation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;

namespace Account.Views.Connect;

public sealed class ConnectView : SectionView<ConnectMapping>
{
    private const float Duration = 0.3f;
    private const float DialogDelay = 0.5f;

    private static readonly Vector3 OutOfSight = new(0, -10000, 0);

    private SimpleAnimationPlayers _decoration;

    public Signal CancelSignal { get; } = new();
    public Signal RegisterSignal { get; } = new();
    public Signal LoginSignal { get; } = new();
    public Signal GuestSignal { get; } = new();

    public override void Init()
    {
        _decoration = ui.BgDecoAnimation.AddView<SimpleAnimationPlayers>();
        ui.CloseButton?.Clicked += CancelSignal.Dispatch;
        ui.RegisterButton?.Clicked += RegisterSignal.Dispatch;
        ui.LoginButton?.Clicked += LoginSignal.Dispatch;
        ui.GuestButton?.Clicked += GuestSignal.Dispatch;
    }

    public void HideCodeHints() => ui.ContainedCodeHints.ForEach(hint => hint.IsActive = false);

    protected override IQueueable GetInTransition() => Q.Parallel(
        _decoration.BuildIn(),
        Q.Script(
            Q.Delegation(() => ui.Dialog.Transform.LocalPosition = OutOfSight),
            Q.Timeout(DialogDelay),
            CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, Duration)));

    protected override IQueueable GetOutTransition() =>
        Q.Parallel(_decoration.BuildOut(), CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, Duration));
}

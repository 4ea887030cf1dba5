using System.Numerics;
using Account.Views.Shared;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;

namespace Account.Views.OrbelSso;

/// <summary>Says what is about to happen before one of the federation's own pages opens.</summary>
public abstract class OrbelIntroView : SectionView<OrbelSsoMapping>
{
    private const float Duration = 0.3f;

    public Signal CancelSignal { get; } = new();
    public Signal ContinueSignal { get; } = new();

    public override void Init()
    {
        ui.OrbelInterstitial.AddView<OrbelInterstitialView>();
        ui.CloseButton.Clicked += CancelSignal.Dispatch;
        ui.ContinueButton.Clicked += ContinueSignal.Dispatch;
    }

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, Duration);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, Duration);
}

public sealed class OrbelSsoView : OrbelIntroView;

public sealed class OrbelProfileView : OrbelIntroView;

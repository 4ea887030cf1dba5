/*
 * Turns the confirm button into a signal for the mediator, opens the external page itself, and
 * slides the dialog in and out.
 */
using System.Numerics;
using Engine.Platform;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;

namespace Scenes.Initial.Views;

public sealed class PrivacyView : SectionView<PrivacyMapping>
{
    private const float SlideSeconds = 0.5f;

    public Signal ConfirmSignal { get; } = new();

    public override void Init()
    {
        ui.ConfirmButton.Clicked += ConfirmSignal.Dispatch;
        // The address is looked up at the click, so it follows the locale in force then.
        ui.ExternalButton.Clicked += () => PlatformServices.Links.Open(Babel.Get("tavelo_privacy.external_url"));
    }

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, SlideSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, SlideSeconds);
}

using Lumo.Queues;
using Lumo.Sections;

namespace Account.Views.Shared;

/// <summary>A section whose dialog pops in and out.</summary>
public abstract class PoppingDialogView<TMapping> : SectionView<TMapping> where TMapping : DialogMapping
{
    private const float Duration = 0.3f;

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Pop.In(ui.Dialog, Duration);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Pop.Out(ui.Dialog, Duration);
}

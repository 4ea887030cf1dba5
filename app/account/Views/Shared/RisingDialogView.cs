using System.Numerics;
using Lumo.Queues;
using Lumo.Sections;

namespace Account.Views.Shared;

/// <summary>A section whose dialog moves in from below and out the same way.</summary>
public abstract class RisingDialogView<TMapping> : SectionView<TMapping> where TMapping : DialogMapping
{
    private const float MoveSeconds = 0.3f;

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, MoveSeconds);
}

/*
 * Gives a dialog section its close signal and its transitions. Init must run before either
 * transition, as it creates the decorations view that both animate; a subclass that overrides Init
 * has to call the base version, or _decorations stays null.
 */
using System.Numerics;
using Lumo.Animation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views;

/// <summary>A section whose dialog rises from below while its decorations come in.</summary>
public abstract class RisingDialogView<TMapping> : SectionView<TMapping> where TMapping : RisingDialogMapping
{
    private const float MoveSeconds = 0.3f;

    private SimpleAnimationPlayers _decorations;

    public Signal CloseSignal { get; } = new();

    public override void Init()
    {
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        _decorations = ui.BgDecoAnim.AddView<SimpleAnimationPlayers>();
    }

    /// <summary>
    /// The negative unit Y is the side below; the decorations keep their own timing instead of
    /// MoveSeconds.
    /// </summary>
    protected override IQueueable GetInTransition() =>
        Q.Parallel(_decorations.BuildIn(), CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveSeconds));

    protected override IQueueable GetOutTransition() =>
        Q.Parallel(_decorations.BuildOut(), CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, MoveSeconds));
}

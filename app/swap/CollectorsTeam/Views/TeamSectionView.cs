/*
 * Gives the team screens a shared way in and out. A subclass names its dialog and decorations,
 * Init attaches the decorations' view, and the transitions run both movements in parallel.
 */
using System.Numerics;
using Engine;
using Lumo.Animation;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;

namespace CollectorsTeam.Views;

/// <summary>The team screens come in from below together with their decorations.</summary>
public abstract class TeamSectionView<TMapping> : SectionView<TMapping> where TMapping : ViewMapping
{
    private const float MoveSeconds = 0.3f;

    private SimpleAnimationPlayers? _animationPlayers;

    protected abstract CanvasGroup Dialog { get; }

    protected abstract SimpleAnimationPlayersMapping? AnimationPlayers { get; }

    /// <summary>
    /// An override must call this, or the decorations are left out of both transitions; without a
    /// mapping the field stays null.
    /// </summary>
    public override void Init() => _animationPlayers = AnimationPlayers?.AddView<SimpleAnimationPlayers>();

    protected override IQueueable GetInTransition() => Q.Parallel(
        CanvasGroupTransitions.Move.In(Dialog, -Vector3.UnitY, MoveSeconds), _animationPlayers?.BuildIn() ?? Q.Base(true));

    protected override IQueueable GetOutTransition() => Q.Parallel(
        CanvasGroupTransitions.Move.Out(Dialog, -Vector3.UnitY, MoveSeconds), _animationPlayers?.BuildOut() ?? Q.Base(true));
}

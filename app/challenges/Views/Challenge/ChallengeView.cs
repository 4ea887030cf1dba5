/*
 * Shows the section's dialog and passes its clicks on as ChallengeSignals. Init adds the sub-views
 * and hides the frame until the first Render, which ChallengeMediator calls on each reply. Render
 * itself draws only the counter and the two arrow buttons; the description has its own mediator,
 * which listens to the same reply.
 */
using System.Numerics;
using Challenges.Models;
using Engine.Injection;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;

namespace Challenges.Views.Challenge;

/// <summary>One challenge at a time, in a dialog over the desk.</summary>
public sealed class ChallengeView : SectionView<ChallengeMapping>
{
    private const float MoveSeconds = 0.3f;

    private ChallengesCounterView _counter;

    [Inject] public ChallengeSignals Signals { get; set; }

    public ChallengeControllerInfo? Info { get; private set; }

    public override void Init()
    {
        ui.State.AddView<StatusView>();
        ui.Description.AddView<DescriptionView>();
        ui.Prize.AddView<PrizeView>();
        _counter = ui.Counter.AddView<ChallengesCounterView>();
        (ui.PreviousButton.IsInteractable, ui.NextButton.IsInteractable) = (false, false);
        UIHelper.DetectClick(ui.PreviousButton, Signals.PreviousChallenge.Dispatch);
        UIHelper.DetectClick(ui.NextButton, Signals.NextChallenge.Dispatch);
        UIHelper.DetectClick(ui.CloseButton, Signals.Close.Dispatch);
        UIHelper.DetectClick(ui.ShareButton, Signals.Share.Dispatch);
        ui.Frame.IsActive = false;
    }

    /// <summary>Without a challenge the mediator tells the user so; the frame stays hidden.</summary>
    public void Render(ChallengeControllerInfo info)
    {
        Info = info;
        ui.Frame.IsActive = info.HasChallenges;
        if (!info.HasChallenges)
        {
            // The counter and buttons keep their last state, unseen behind the hidden frame.
            return;
        }

        var (index, count) = (info.CurrentChallengeIndex, info.available_challenges.Count);
        _counter.Render(index, count);
        // With three challenges, index 0 allows only next and index 2 only previous. A challenge
        // missing from the list has index -1, which leaves next usable if the list has entries.
        ui.PreviousButton.IsInteractable = index > 0;
        ui.NextButton.IsInteractable = index + 1 < count;
    }

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, MoveSeconds);
}

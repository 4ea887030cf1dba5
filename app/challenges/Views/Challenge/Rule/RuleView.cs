/*
 * Renders one task line and hands the same item on to the progress and tip views nested in it. The
 * post-construct step attaches those two views, so it must have run before Render.
 */
using Challenges.Models;
using Challenges.Services;
using Challenges.Views.Challenge.Rule.Info;
using Challenges.Views.Challenge.Rule.Progress;
using Engine.Injection;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Rule;

/// <summary>One task line: what to do, how far it has got, and a tip.</summary>
public sealed class RuleView : View<RuleMapping>
{
    private ProgressView _progress;
    private InfoView _info;

    [Inject] public ChallengeTaskTranslator Translator { get; set; }

    public void Render(ChallengeItem item, bool isRunning)
    {
        ui.Description.Text = Translator.TranslateLabel(item.task);
        ui.Description.Color = item.completed ? ui.TextColorCompleted : ui.TextColorNotCompleted;
        // This mark depends on the challenge, the next two on the task: a completed task in a
        // challenge that is not running shows both NotRunning and Completed.
        ui.NotRunning.IsActive = !isRunning;
        ui.NotCompleted.IsActive = !item.completed;
        ui.Completed.IsActive = item.completed;
        _progress.Render(item);
        _info.Render(item);
    }

    [PostConstruct]
    private void init()
    {
        _progress = ui.Progress.AddView<ProgressView>();
        _info = ui.Info.AddView<InfoView>();
        (ui.NotCompleted.IsActive, ui.Completed.IsActive) = (false, false);
        ui.Description.Text = "";
    }
}

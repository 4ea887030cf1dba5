/*
 * Writes the translated progress of a task into its label, which stays empty until the first
 * Render.
 */
using Challenges.Models;
using Challenges.Services;
using Engine.Injection;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Rule.Progress;

public sealed class ProgressView : View<ProgressMapping>
{
    [Inject] public ChallengeTaskTranslator Translator { get; set; }

    public void Render(ChallengeItem item)
    {
        ui.ProgressLabel.Text = Translator.TranslateProgress(item.progress);
        // The color follows the completed flag, not the progress value itself.
        ui.ProgressLabel.Color = item.completed ? ui.TextColorCompleted : ui.TextColorNotCompleted;
    }

    [PostConstruct]
    private void init() => ui.ProgressLabel.Text = "";
}

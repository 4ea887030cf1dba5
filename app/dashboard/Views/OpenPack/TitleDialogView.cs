/*
 * Fades a title in and out; both methods only build the step, and the caller has to play it.
 */
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;

namespace Scenes.Dashboard.Views.OpenPack;

public sealed class TitleDialogView : View<TitleDialogMapping>
{
    private const float FadeSeconds = 0.3f;

    public IQueueable BuildIn() => CanvasGroupTransitions.Fade.In(ui.Title, FadeSeconds);

    public IQueueable BuildOut() => CanvasGroupTransitions.Fade.Out(ui.Title, FadeSeconds);

    /// <summary>
    /// Starts the title hidden, so that it does not show before BuildIn is played.
    /// </summary>
    [PostConstruct]
    private void setUp() => ui.Title.Alpha = 0;
}

/*
 * Fades a section's dialog over 0.3 seconds each way; a subclass names the group by overriding
 * Dialog.
 */
using Engine;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;

namespace Scenes.Shared.Views;

/// <summary>A section whose dialog fades in and out.</summary>
public abstract class FadingSectionView<TMapping> : SectionView<TMapping> where TMapping : ViewMapping
{
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Read when a transition is requested, so a subclass can return an element of its mapping.
    /// </summary>
    protected abstract CanvasGroup Dialog { get; }

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Fade.In(Dialog, FadeSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Fade.Out(Dialog, FadeSeconds);
}

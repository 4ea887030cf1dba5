/*
 * Signals around each fade let a SectionMediator follow its view's lifecycle.
 */
using Lumo.Queues;

namespace Lumo.Sections;

public interface ISectionView
{
    FadeSignal FadeInSignal { get; }

    FadeSignal FadeOutSignal { get; }

    void Init();

    IQueueable FadeIn();

    IQueueable FadeOut();

    void Destroy();
}

/*
 * Wraps the sequence in one step, so that Abort acts on the step BuildQueue returned.
 */
using Engine;
using Lumo.Queues;

namespace Scenes.Dashboard.Views.Layouters;

public sealed class LayoutRun(Sequence sequence) : ILayoutRun
{
    private readonly TweenStep _step = new(sequence);

    public IQueueable BuildQueue() => _step;

    public void Abort() => _step.Abort();
}

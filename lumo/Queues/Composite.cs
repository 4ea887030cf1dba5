using Lumo.Collections;

namespace Lumo.Queues;

/// <summary>A step made of other steps.</summary>
public abstract class Composite(IQueueable[] steps) : Base
{
    protected List<IQueueable> Steps { get; } = new(steps);

    public void Add(IQueueable item) => Steps.Add(item);

    public void Prepend(IQueueable item) => Steps.Insert(0, item);
}

using Lumo.Queues;

namespace Scenes.Dashboard.Views.Layouters;

/// <summary>The run of an empty list.</summary>
public sealed class NullLayoutRun : ILayoutRun
{
    public IQueueable BuildQueue() => Q.Base(directFinishOnPlay: true);

    public void Abort()
    {
    }
}

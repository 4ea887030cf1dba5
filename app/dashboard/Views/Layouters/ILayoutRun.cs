using Lumo.Queues;

namespace Scenes.Dashboard.Views.Layouters;

/// <summary>A layout animation that is ready to be played.</summary>
public interface ILayoutRun
{
    IQueueable BuildQueue();

    /// <summary>Leaves everything where it is, and finishes the step.</summary>
    void Abort();
}

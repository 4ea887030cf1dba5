using Lumo.Queues;

namespace Scenes.Dashboard.Views.OpenPack;

public interface IOpenPackSubView
{
    /// <summary>Hides the sub-view when the open-pack section goes out.</summary>
    IQueueable GetOutTransition();
}

using Lumo.Queues;
using Lumo.Sections;

namespace Scenes.Dashboard.Views;

/// <summary>The window that is up while the game greets the server.</summary>
public sealed class ConnectView : SectionView<ConnectMapping>
{
    private const float StretchSeconds = 0.25f;

    public override void Init()
    {
    }

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Stretch.In(ui.Window, StretchSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Stretch.Out(ui.Window, StretchSeconds);
}

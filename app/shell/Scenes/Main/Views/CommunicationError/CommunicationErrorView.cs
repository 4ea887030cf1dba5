/*
 * Passes clicks on the retry button on as RetrySignal, to which CommunicationErrorMediator
 * listens.
 */
using Lumo.Sections;
using Lumo.Signals;

namespace Scenes.Main.Views.CommunicationError;

public sealed class CommunicationErrorView : SectionView<CommunicationErrorMapping>
{
    public Signal RetrySignal { get; } = new();

    public override void Init() => ui.RetryButton.Clicked += RetrySignal.Dispatch;
}

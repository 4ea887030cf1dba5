/*
 * Answers a retry by returning to VersionCheck, so the version is asked for again.
 */
using Lumo.Sections;

namespace Scenes.Main.Views.CommunicationError;

public sealed class CommunicationErrorMediator : SectionMediator<CommunicationErrorView>
{
    protected override void Init(object? data) => Listeners.Register(View.RetrySignal, () => Switcher.RootAndTo("VersionCheck"));
}

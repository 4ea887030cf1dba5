/*
 * Asks for the version on activation and follows the answer. A match leads to BootCheck and a
 * failure to the communication error, while a mismatch keeps the player in this section and
 * changes what the view shows.
 */
using Controllers;
using Engine.Injection;
using Lumo.Sections;
using Main;

namespace Scenes.Main.Views.VersionCheck;

public sealed class VersionCheckMediator : SectionMediator<VersionCheckView>
{
    [Inject] public ICommunicationErrorEntry CommunicationErrorEntry { get; set; }
    [Inject] public IVersionController VersionController { get; set; }

    protected override void Init(object? data) => Listeners
        .Register(VersionController.CommunicationErrorSignal, CommunicationErrorEntry.Enter)
        .Register(VersionController.VersionMatchSignal, () => Switcher.ForgetAndTo("BootCheck"))
        .Register(VersionController.VersionMismatchSignal, View.ShowMismatch);

    protected override void Activate() => VersionController.GetVersion();
}

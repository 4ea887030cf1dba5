/*
 * Turns the boot and game configuration into the list of options to offer, and switches to the
 * section that shows them. Both entries build their info afresh on each call and share enter,
 * which decides whether to switch at all.
 */
using Controllers;
using Engine.Injection;
using Lumo.Sections;
using Models;

namespace Scenes.Dashboard.Views.UnlockSelect;

public sealed class MobileEntry : IEntry
{
    [Inject] public IBootConfigController BootConfigController { get; set; }
    [Inject] public IGameConfigController GameConfigController { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    public void EnterForEnterCode() =>
        enter("VirtualMagicCube", UnlockSelectInfo.ForEnterCode(BootConfigController.Config, GameConfigController.GameConfigInfo));

    public void EnterForScanObject() =>
        enter("UnlockSelect", UnlockSelectInfo.ForScanContent(BootConfigController.Config, GameConfigController.GameConfigInfo));

    private void enter(string route, UnlockSelectInfo info)
    {
        // With no option to offer, the player stays in the current section.
        if (!info.IsEmpty)
        {
            Switcher.To(route, info);
        }
    }
}

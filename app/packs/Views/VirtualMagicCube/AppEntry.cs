/*
 * Opens the magic cube section, with the mode in the payload telling it whether a code is to be
 * scanned or typed.
 */
using Engine.Injection;
using Lumo.Sections;

namespace Scenes.Dashboard.Views.VirtualMagicCube;

public sealed class AppEntry : IEntry
{
    public const string Route = "VirtualMagicCube";

    [Inject] public ISwitcher Switcher { get; set; }

    public void EnterForScanCode() => Switcher.To(Route, new VirtualMagicCubePayload(VirtualMagicCubeMode.ScanCode));

    public void EnterForEnterCode() => Switcher.To(Route, new VirtualMagicCubePayload(VirtualMagicCubeMode.EnterCodeAndroid));
}

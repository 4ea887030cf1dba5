namespace Scenes.Dashboard.Views.VirtualMagicCube;

public enum VirtualMagicCubeMode
{
    EnterCodeAndroid,
    EnterCodeiOS,
    ScanCode,
}

/// <summary>Opens the code section with the typed code alone; the section does not read the mode.</summary>
public sealed record VirtualMagicCubePayload(VirtualMagicCubeMode Mode);

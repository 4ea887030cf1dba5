/*
 * Offers the magic cube's two ways in, scanning and typing.
 */
namespace Scenes.Dashboard.Views.VirtualMagicCube;

public interface IEntry
{
    void EnterForScanCode();

    void EnterForEnterCode();
}

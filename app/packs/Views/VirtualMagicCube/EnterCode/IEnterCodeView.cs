/*
 * Lets one mediator serve both the typed and the pre-entered code.
 */
using Lumo.Sections;
using Lumo.Signals;

namespace Scenes.Dashboard.Views.VirtualMagicCube.EnterCode;

public interface IEnterCodeView : ISubSectionView
{
    Signal RedeemSignal { get; }

    string Code { get; set; }
}

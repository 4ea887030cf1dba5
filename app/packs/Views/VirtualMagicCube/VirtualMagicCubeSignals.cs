/*
 * Carries the close click from the section's view to its mediator.
 */
using Lumo.Signals;

namespace Scenes.Dashboard.Views.VirtualMagicCube;

public sealed class VirtualMagicCubeSignals
{
    public Signal CloseSignal { get; } = new();
}

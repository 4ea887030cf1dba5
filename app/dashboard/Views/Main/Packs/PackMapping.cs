/*
 * Holds the parts of a pack that PackView scales and fades.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Main.Packs;

public sealed class PackMapping : ViewMapping
{
    public Transform ScaleWrapper;
    public CanvasGroup MainDialog;
    public CanvasGroup FrameDialog;
}

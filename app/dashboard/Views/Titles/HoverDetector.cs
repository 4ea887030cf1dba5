/*
 * Passes the pointer's enter and exit events on to the assigned HoverPlayer, which must be set
 * beforehand.
 */
using Engine;

namespace Scenes.Dashboard.Views.Titles;

public sealed class HoverDetector : Component, IHandlesEnter, IHandlesExit
{
    public HoverPlayer HoverPlayer;

    public void OnPointerEnter(PointerEvent pointer) => HoverPlayer.Hover();

    public void OnPointerExit(PointerEvent pointer) => HoverPlayer.Return();
}

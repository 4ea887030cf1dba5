/*
 * Holds the frame's parts, which FrameTemplate fills in and FrameView switches and fades.
 */
using Engine;
using Lumo.Mediation;

namespace Shared.Sticker.StickerFrame;

public sealed class FrameMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public SceneObject PortraitFrame;
    public SceneObject LandscapeFrame;
    public DynamicShadowMapping? Shadow;
}

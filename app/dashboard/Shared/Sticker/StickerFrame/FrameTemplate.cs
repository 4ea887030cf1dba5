/*
 * Builds the card's frame from a shadow and two identical mounts, one for each way a card can lie,
 * under one group so that FrameView can fade them together.
 */
using Engine;
using Theming;

namespace Shared.Sticker.StickerFrame;

/// <summary>It fills the rotation rectangle of the card that it is put under.</summary>
public static class FrameTemplate
{
    public const string Path = "Shared/Sticker/StickerFrame";

    private const float Rim = 12;

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Part<FrameMapping>(ui =>
    [
        ui.Shadow = Kit.Part<DynamicShadowMapping>(part => [part.Shadow = shadow().At(14, -22).Transform]).Filling(),
        ui.PortraitFrame = mount().Owner,
        ui.LandscapeFrame = mount().Owner,
    ]).Filling().Tuned(ui => ui.Dialog = ui.AsGroup()).Owner;

    private static Shape shadow() => Kit.Plate(Palette.Shadow.WithAlpha(1), Kit.StickerCorner).Filling(2 * Rim)
        .Tuned(it => it.Shadow = new Shadow(Palette.Shadow, Blur: 18, Spread: 2 * Rim));

    /// <summary>
    /// The mount stands out 12 units past the card, and its corner radius grows by the same 12 to
    /// keep the curves parallel.
    /// </summary>
    private static Shape mount() => Kit.Plate(Palette.White.WithAlpha(0.35f), Kit.StickerCorner + Rim).Filling(-Rim);
}

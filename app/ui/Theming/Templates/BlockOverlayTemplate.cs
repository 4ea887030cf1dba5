/*
 * Builds the overlay shown while something loads: a scrim and a spinner card in one canvas group,
 * whose alpha the animator's clips drive.
 */
using Engine;
using Lumo.Suspending;

namespace Theming.Templates;

internal static class BlockOverlayTemplate
{
    [ResourcePath("Lumo/Suspending/BlockOverlay")]
    public static SceneObject Build() =>
        Kit.Section<BlockPopupMapping>(ui => [ui.Kringler = spinner()]).Having(new HitArea()).Stacked(Stacking.BlockOverlay);

    private static KringlerMapping spinner()
    {
        // Wide must come after Hugging: it switches the width fitting off again, leaving 360
        // across and a height that follows the content.
        var card = Kit.Card(Kit.Spinner(), Kit.Caption("general.loading").Centered()).Hugging().Wide(360);
        var ui = Kit.Part<KringlerMapping>(_ => [Kit.Plate(Palette.Scrim.WithAlpha(0.4f)).Filling(), card]).Filling();
        var (alpha, scale) = (ui.AsGroup().AnimatedAlpha, card.Transform.AnimatedScale);
        ui.Go = ui.Owner;
        ui.Animator = ui.Owner.Add(new Animator(
            ("Away", new AnimationClip().Track(alpha, (0, 0))),
            ("In", new AnimationClip().Track(alpha, (0, 0), (0.2f, 1)).Track(scale, (0, 0.7f), (0.3f, 1, Ease.OutBack))),
            ("Out", new AnimationClip().Track(alpha, (0, 1), (0.15f, 0))))
        { IsUnscaled = true });
        return ui;
    }
}

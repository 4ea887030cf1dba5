/*
 * Builds the section's ground: rays and sparkles as sliding decorations, with the wait notice
 * after them. The pack itself is not part of it, as the presenter plays that.
 */
using Engine;
using Scenes.Dashboard.Views.OpenPack;
using Theming;

namespace Scenes.Dashboard.Views;

internal static class OpenPackTemplate
{
    [ResourcePath("Scenes/Dashboard/Section - OpenPack")]
    public static SceneObject Build() => Kit.Section<OpenPackMapping>(ui =>
    {
        // Made first because it is needed twice: in CloseButtons, where the view attaches the
        // click, and inside the wait dialog, which holds it.
        var close = Kit.CloseButton();
        (ui.CloseButtons, ui.Wait) = ([close], WaitTemplate.Build(close));
        ui.Rays = Kit.Rays(Palette.White.WithAlpha(0.16f), 3000);
        // The rays start 420 left of the middle and sit in a box of their own, so the slide-in
        // moves the box while ui.Rays can be moved separately.
        ui.BgDecoAnimation = Kit.Decorations(
            Kit.Box(ui.Rays).Named("RaysFocus").At(-420, 0).SlidingIn(0, 0),
            Kit.Layer(
                Kit.Sparkle(Palette.White, 46).At(-1040, 520),
                Kit.Sparkle(Palette.Gold, 38).At(-120, 610),
                Kit.Sparkle(Palette.White, 30).At(1080, 430),
                Kit.Sparkle(Palette.Gold, 52).At(940, -520),
                Kit.Sparkle(Palette.White, 34).At(-980, -560),
                Kit.Make(ParticleEmitter.Sparkles(3, Palette.White, Palette.Gold)).Filling(80)).SlidingIn(0, -60, delay: 0.1f));
        return [ui.BgDecoAnimation, ui.Wait];
    });
}

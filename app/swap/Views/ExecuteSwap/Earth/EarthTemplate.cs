using System.Numerics;
using Engine;
using Lumo.Particles;
using Theming;

namespace Swap.Views.ExecuteSwap.Earth;

/// <summary>The globe: a flat picture painted as a turning sphere, with a marker for each collector.</summary>
internal static class EarthTemplate
{
    public const string MapPath = "swap/Views/ExecuteSwap/Earth/Art/world.svg";

    private const float HaloScale = 1.3f;

    // How far the glow reaches in under the globe's edge, well past the globe's soft rim.
    private const float HaloUnderGlobe = 10;

    public static EarthMapping Build(float diameter) => Kit.Part<EarthMapping>(ui =>
    {
        var radius = diameter / 2;
        ui.TweenTransform = Kit.Box().Named("Turn");
        ui.TweenTransform.Owner.Add<EarthRotation>();
        ui.InEarthHolder = Kit.Box().Named("InEarth");
        ui.TweenTransform.Holding(ui.InEarthHolder);
        var globe = Kit.PictureLayer("Globe").Sized(diameter, diameter).Tuned(it => it.TakesHits = false);
        globe.Owner.Add(new GlobeSurface(ui.TweenTransform, VectorArt.Load(MapPath)));
        // The globe is opaque within its soft edge, so only the ring of the glow around it is filled.
        var haloRadius = diameter * HaloScale / 2;
        var halo = Kit.Glow(Palette.PaleTeal.WithAlpha(0.6f), 2 * haloRadius, 2 * haloRadius)
            .Tuned(it => (it.Kind, it.Thickness) = (ShapeKind.Ring, haloRadius - radius + HaloUnderGlobe));
        ui.CountryMarkers = Kit.Part<CountryMarkersMapping>(markers =>
        [
            markers.MyMarker = marker(radius, Palette.Gold),
            markers.OtherMarker = marker(radius, Palette.Pink),
        ]);
        var shown = Kit.Box(halo, globe, ui.TweenTransform, ui.CountryMarkers).Named("Shown");
        var (scale, alpha) = (shown.AnimatedScale, shown.AsGroup().AnimatedAlpha);
        ui.Animator = shown.Owner.Add(new Animator(
            (EarthView.OutAnimation, new AnimationClip(0.35f).Track(scale, (0, 1), (0.35f, 0.7f, Ease.InCubic)).Track(alpha, (0, 1), (0.3f, 0))),
            (EarthView.InAnimation, new AnimationClip().Track(scale, (0, 0.6f), (0.5f, 1, Ease.OutBack)).Track(alpha, (0, 0), (0.3f, 1)))));
        return [shown];
    }).Sized(diameter, diameter);

    // The marker stays at the globe's centre and shows its light one radius towards the viewer, on the surface.
    private static CountryMarkerMapping marker(float radius, Color color) => Kit.Part<CountryMarkerMapping>(ui =>
    {
        var pulse = Kit.Make(ParticleEmitter.Sparkles(14, color, Palette.White));
        var pin = Kit.Box(
            Kit.Disc(color.WithAlpha(0.35f), 96),
            Kit.Disc(Palette.White, 44).Holding(Kit.Disc(color, 30)),
            pulse).AtDepth(-radius);
        pin.Owner.Add(new FacingOnly(radius));
        ui.Decor = Kit.Make(new Decor { Particles = [pulse], Duration = 0.3f }, "Marker").Holding(pin);
        ui.Me = ui.Decor.Transform;
        ui.Holder = Kit.Box(ui.Decor).Named("Holder");
        return [ui.Holder];
    });
}

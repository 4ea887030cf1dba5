/*
 * Builds the overlay as one screen effect, created disabled, whose scene object also carries the
 * renderer that the mapping hands on to the view.
 */
using Engine;
using FastForward.PostProcessing;
using Theming;

namespace FastForward.Views;

internal static class FastForwarderTemplate
{
    [ResourcePath(Presenters.FastForwardPresenter.TemplatePath)]
    public static SceneObject Build() => Kit.Section<FastForwarderMapping>(ui =>
    {
        var effect = Kit.Make(new ScreenEffect { Material = new Material(FastForwardRenderer.ShaderPath), Enabled = false }, "Streaks");
        ui.PostProcessVolume = effect.Owner.Add(new FastForwardRenderer { Effect = effect });
        return [effect];
    });
}

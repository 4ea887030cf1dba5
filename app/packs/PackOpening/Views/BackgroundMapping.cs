/*
 * Holds the scene parts of the pack opening's background and the default timings of its fades,
 * which BackgroundView reads.
 */
using Engine;
using Lumo.Mediation;

namespace PackOpening.Views;

public sealed class BackgroundMapping : ViewMapping
{
    public SceneObject Go;
    public CanvasGroup BgDialog;
    public CanvasGroup TitleDialog;
    public Label Title;

    /// <summary>The rays, in a holder behind the pack.</summary>
    public Transform Rays;
    public float FadeInTime = 1;
    public float FadeOutTime = 0.6f;
    /// <summary>
    /// Delay before the ground fades: by default it is gone 0.75 + 0.6 = 1.35 after the way out
    /// begins.
    /// </summary>
    public float FadeOutTimeout = 0.75f;
    public float TitleFadeInTimeout = 0.3f;
    public float TitleFadeInTime = 1.5f;
    public float TitleFadeOutTime = 0.3f;
}

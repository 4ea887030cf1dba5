/*
 * Holds the scene references and timing that the section's template fills in and its views read.
 */
using Engine;
using Lumo.Animation;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.UnlockSelect;

public sealed class UnlockSelectMapping : ViewMapping
{
    public CanvasGroup HeaderDialog;
    public CanvasGroup ContentDialog;
    public Button CloseButton;
    public SliderMapping Slider;
    /// <summary>
    /// May be null; the view then runs its transitions without a background.
    /// </summary>
    public SimpleAnimationPlayersMapping? BgDecoAnimation;
    /// <summary>
    /// Seconds; also used for the header's way out.
    /// </summary>
    public float ContentInTime = 0.425f;
}

public sealed class SliderMapping : ViewMapping
{
    public Transform SlideHolder;
    public Template SlideLocalStickersTemplate;
    public Template SlideAmbroProductsTemplate;
    public Template SlideTaveloCoversTemplate;
}

public sealed class SlideMapping : ViewMapping
{
    public Button UseButton;
}

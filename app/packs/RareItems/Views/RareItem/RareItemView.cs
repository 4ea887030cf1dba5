/*
 * Shows a rare item's translated name in an overlay while its card is pressed. Fill sets the text
 * and hides the overlay, the down and up handlers show and hide it, and AllowLabelShow can make
 * ShowLabel keep it hidden. With ShowLabelWithTimeout on, a press starts a tween of 0.15 that
 * opens the overlay, and the release kills it, so a shorter tap shows nothing.
 */
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Scenes.Dashboard.Views.Layouters;

namespace RareItems.Views.RareItem;

/// <summary>A rare item dealt like a sticker card. It always stands upright.</summary>
public sealed class RareItemView : LayoutableView<RareItemMapping>, IHandlesEnter, IHandlesExit, IHandlesDown, IHandlesUp
{
    public const string TitleKey = "rare_item.{0}.name";
    public const float ShowLabelTimeout = 0.15f;

    private Tween? _showLabelWithTimeoutTween;

    [Inject] public IBabel Babel { get; set; }

    public string Title { get; private set; } = "";
    public bool AllowLabelShow { get; set; } = true;

    /// <summary>The name shows only when a press is held, not for a tap.</summary>
    public bool ShowLabelWithTimeout { get; set; }

    public override CanvasGroup Dialog => ui.Group;
    public override Transform RotationRect => ui.RotationRect;
    public SceneObject AnimatorObject => ui.AnimatorObject;
    public Graphic Shadow => ui.Shadow;
    public AspectFitter AspectRatioFitter => ui.AspectRatioFitter;

    public void Fill(string rareItemUid)
    {
        // The uid is put into the key, so an item "fox" is looked up as "rare_item.fox.name".
        Title = Babel.Get(string.Format(TitleKey, rareItemUid));
        ui.TitleLabel.Text = Title;
        ui.OverlayHolder.IsActive = false;
    }

    public void ShowLabel(bool show) => ui.OverlayHolder.IsActive = show && AllowLabelShow;

    public void OnPointerEnter(PointerEvent pointer)
    {
    }

    public void OnPointerExit(PointerEvent pointer)
    {
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // When AllowLabelShow is off, this branch still leaves the overlay hidden, because
        // ShowLabel combines its argument with that flag.
        if (!AllowLabelShow || !ShowLabelWithTimeout || _showLabelWithTimeoutTween is not null)
        {
            ShowLabel(true);
            return;
        }

        _showLabelWithTimeoutTween = Tweens.After(ShowLabelTimeout, () => ui.OverlayHolder.IsActive = true).Unscaled();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (ShowLabelWithTimeout && _showLabelWithTimeoutTween is not null)
        {
            _showLabelWithTimeoutTween.Kill();
            // A tween that has already run stays stored until here; clearing it lets the next
            // press start a new delay.
            _showLabelWithTimeoutTween = null;
        }

        ShowLabel(false);
    }

    [PostConstruct]
    private void setUp()
    {
        ui.TitleLabel.Text = "";
        ui.OverlayHolder.IsActive = false;
    }

    protected override void OnDestroyed()
    {
        // A tween still pending would otherwise run its callback on the overlay of a destroyed
        // view.
        _showLabelWithTimeoutTween?.Kill();
        base.OnDestroyed();
    }
}

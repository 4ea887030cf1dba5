/*
 * Runs a sticker card that is reused through a pool. The factory calls InitFromFactory, sets
 * LargestFaceScale and then calls Fill, which binds an info and renders its sticker. Marker and
 * label calls go to the overlay that matches the bound sticker's orientation. Whether the shadow
 * and face are drawn from a snapshot is decided on each render and again on each waiting signal of
 * the picture. Release cancels the pending label and clears the pictures and overlays; Acquire
 * only switches the card on, so a reused card needs a new Fill.
 */
using Behaviours;
using Engine;
using Lumo.Particles;
using Lumo.Pooling;
using Lumo.Queues;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Services;
using ShinyStickers.Views;

namespace Scenes.Dashboard.Views.Base;

/// <summary>The sticker card. It is built once and then filled again and again.</summary>
public class SimpleStickerView : LayoutableView<SimpleStickerMapping>,
    IStickerView, IPoolable, IHandlesEnter, IHandlesExit, IHandlesDown, IHandlesUp
{
    public const float CompletesGroupBurstTimeout = 0.1f;
    public const float CompletesGroupFadeInTimeWithBurst = 0.5f;
    public const float ShowLabelTimeout = 0.15f;

    private IStickerInfo? _info;
    private ShinyStickerView _shinySticker;
    private StickerOverlayView _portraitOverlay;
    private StickerOverlayView _landscapeOverlay;
    /// <summary>
    /// Null until the card first renders a sticker that completes its group; the decor then stays
    /// for later fills.
    /// </summary>
    private UIParticleDecor? _completesGroupDecorBurst;
    /// <summary>
    /// Set by a delayed press and cleared only by cancelDelayedLabel, not when the delay runs out.
    /// </summary>
    private Tween? _showLabelWithTimeoutTween;

    public bool AllowLabelShow { get; set; } = true;

    /// <summary>
    /// The largest scale at which the card is shown: its shadow and face are then drawn from one picture of that size,
    /// unless its sticker shimmers. At 0 they are drawn as they are.
    /// </summary>
    public float LargestFaceScale { get; set; }

    /// <summary>The label shows only when a press is held, not for a tap.</summary>
    public bool ShowLabelWithTimeout { get; set; }

    public Sticker? Sticker => _info?.Sticker;
    public override CanvasGroup Dialog => ui.Group;
    public override Transform RotationRect => ui.RotationRect;
    public SceneObject AnimatorObject => ui.AnimatorObject;
    public Transform MainAnimationWrapper => ui.MainAnimationWrapper;
    public Graphic Shadow => ui.Shadow;

    private bool CompletesGroup => _info is { CompletesGroup: true };
    /// <summary>
    /// Without a sticker this falls back to the portrait overlay.
    /// </summary>
    private StickerOverlayView Overlay => Sticker is { info.rotated: true } ? _landscapeOverlay : _portraitOverlay;

    /// <summary>
    /// Must run before Fill, because rendering uses the three views created here.
    /// </summary>
    public void InitFromFactory(IShinyStickersService shinyService)
    {
        _shinySticker = ui.shinySticker.AddView<ShinyStickerView>().Init(shinyService);
        _portraitOverlay = ui.PortraitOverlay.AddView<StickerOverlayView>().InitFromFactory();
        _landscapeOverlay = ui.LandscapeOverlay.AddView<StickerOverlayView>().InitFromFactory();
        ShowCompletesGroupDecor(false, 0);
        // IsWaiting is part of the decision to hold the snapshot, so the decision is made anew
        // when the signal comes.
        ui.StickerTexture.WaitingSignal.AddListener(_ => holdFace());
    }

    /// <summary>The markers start out hidden.</summary>
    public void Fill(IStickerInfo info)
    {
        // Set before render, which reads the overlay's orientation and CompletesGroup through it.
        _info = info;
        Me.Position = info.Position;
        if (info.Sticker is { } sticker)
        {
            render(sticker);
        }
    }

    public void ShowNotInAlbumMarker(bool markNew, float time, bool withBurst) =>
        Overlay.ShowNotInAlbumMarker(markNew, time, withBurst);

    public void HideNotInAlbumMarker(bool immediate, float time) => Overlay.HideNotInAlbumMarker(immediate, time);

    public void HideShareMarker(bool immediate, float time) => Overlay.HideShareMarker(immediate, time);

    public void ShowOverlay(bool markNew, bool showShare) => Overlay.ToggleOthers(true, markNew, showShare);

    public void HideOverlay() => Overlay.ToggleOthers(false, markNew: false, showShare: false);

    /// <summary>
    /// AllowLabelShow blocks only showing: hiding works whatever its value.
    /// </summary>
    public void ShowLabel(bool show) => Overlay.ToggleLabel(show && AllowLabelShow);

    /// <summary>It only ever shows on a sticker that completes its group.</summary>
    public void ShowCompletesGroupDecor(bool show, float time)
    {
        var (dialog, alpha) = (ui.CompletesGroupDecorDialog, show && CompletesGroup ? 1f : 0f);
        // A fade still running would go on overwriting the alpha set below.
        Tweens.Kill(dialog);
        if (time > 0)
        {
            dialog.AnimatedAlpha.TweenTo(alpha, time);
        }
        else
        {
            dialog.Alpha = alpha;
        }
    }

    /// <summary>Plays at once.</summary>
    public void BuildCompletesGroupDecorWithBurst()
    {
        // The burst may be left over from an earlier sticker, so the current one is checked as
        // well.
        if (_completesGroupDecorBurst is not null && CompletesGroup)
        {
            var fadeIn = Q.Delegation(() => ShowCompletesGroupDecor(true, CompletesGroupFadeInTimeWithBurst));
            // The burst starts at once and the fade after 0.1 s; with its 0.5 s the decor is fully
            // visible at about 0.6 s.
            Q.Parallel(_completesGroupDecorBurst.BuildIn(), Q.Script(Q.Timeout(CompletesGroupBurstTimeout), fadeIn)).Play();
        }
    }

    public void PassStickerImage(UIStickerImage other) => ui.StickerTexture.PassStickerImage(other);

    public override void OnBeginLayout(ILayouter layouter, bool isImmediate)
    {
        base.OnBeginLayout(layouter, isImmediate);
        _shinySticker.OnBeginLayout(layouter, isImmediate);
    }

    public override void OnEndLayout() => _shinySticker.OnEndLayout(LastLayouter, Me);

    public virtual void Acquire() => Go.IsActive = true;

    public virtual void Release()
    {
        // Otherwise the delay could run out after the release and switch on the label of a pooled
        // card.
        cancelDelayedLabel();
        ShowCompletesGroupDecor(false, 0);
        _shinySticker.ClearAssets();
        ui.StickerTexture.Clear();
        resetOverlays();
        Go.IsActive = false;
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Sticker is null)
        {
            return;
        }

        // Letting go after 0.1 s cancels the 0.15 s delay, so a tap shows no label. The delay is
        // unscaled, so slowed or paused game time does not stretch it. If a tween is still
        // recorded, the label shows at once.
        if (AllowLabelShow && ShowLabelWithTimeout && _showLabelWithTimeoutTween is null)
        {
            _showLabelWithTimeoutTween = Tweens.After(ShowLabelTimeout, () => ShowLabel(true)).Unscaled();
        }
        else
        {
            ShowLabel(true);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (Sticker is not null)
        {
            cancelDelayedLabel();
            ShowLabel(false);
        }
    }

    protected override void OnDestroyed()
    {
        // The pending callback would otherwise call ShowLabel on a destroyed card.
        cancelDelayedLabel();
        base.OnDestroyed();
    }

    private void render(Sticker sticker)
    {
        ui.StickerTexture.Sticker = sticker;
        _shinySticker.Render(sticker);
        // Comes after the sticker is assigned, since it reads the sticker and the waiting state
        // from the picture.
        holdFace();
        Induce(StickerRotations.Of(sticker));
        StickerRotations.KeepUpright(ui.Shadow.Transform, sticker.info.rotated);
        StickerRotations.KeepUpright(ui.CompletesGroupDecorHolder, sticker.info.rotated);
        // Both are reset because the previous sticker may have had the other orientation; only the
        // matching one is then filled.
        resetOverlays();
        Overlay.Fill(_info);
        // The child count keeps a refilled card from getting a second decor.
        if (CompletesGroup && ui.CompletesGroupDecorHolder.ChildCount == 0)
        {
            addCompletesGroupDecor();
        }
    }

    // A picture of the face while it waits for its sticker's picture would be taken again as soon as that comes.
    private void holdFace()
    {
        var sticker = ui.StickerTexture.Sticker;
        ui.FacePicture.LargestScale = LargestFaceScale;
        // An empty card fails the pattern too and is drawn live, as is one with a shiny id, whose
        // shimmer a held picture would freeze.
        ui.FacePicture.IsHeld = LargestFaceScale > 0 && sticker is { GuardedShinyId: null } && !ui.StickerTexture.IsWaiting;
    }

    private void addCompletesGroupDecor()
    {
        var decor = ViewHelper.AddChild(ui.CompletesGroupDecorHolder, ui.CompletesGroupDecorTemplate);
        ViewHelper.StretchRectTransform(decor.Transform);
        // Inactive objects are included so that the burst is found even while the card is switched
        // off.
        _completesGroupDecorBurst = decor.GetInChildren<UIParticleDecor>(includeInactive: true);
    }

    private void resetOverlays()
    {
        _portraitOverlay.Reset();
        _landscapeOverlay.Reset();
    }

    private void cancelDelayedLabel()
    {
        _showLabelWithTimeoutTween?.Kill();
        _showLabelWithTimeoutTween = null;
    }
}

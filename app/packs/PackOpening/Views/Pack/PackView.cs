/*
 * Drives one pack through its animator, glow, shine and drag line. BuildPackIn resets and shows
 * it, the progress signal then scrubs the top and grows the shine, and the burst and the three out
 * scripts are there for the caller to end with. setUp adds the views for the shine animation and
 * the drag line, which BuildPackIn needs, and registers the listener that OnDestroyed clears.
 */
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Animation;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Signals;
using PackOpening.Views.DragLine;

namespace PackOpening.Views.Pack;

/// <summary>The pack that is torn open: it comes in glowing, follows the tear, and goes.</summary>
public sealed class PackView : View<PackMapping>
{
    /// <summary>
    /// PackTemplate names its animator states with these three constants, so a change here reaches
    /// both sides.
    /// </summary>
    public const string OpenPackAnim = "OpenPack";
    public const string PackInAnim = "PackIn";
    public const string PackOutAnim = "PackOut";
    public const int PackAnimLayer = 1;

    private const float ShineGrowth = 0.5f;
    private const float ShineFadeOutTime = 0.3f;

    private readonly Listeners _listeners = new();
    private SimpleAnimationPlayer _shineAnimation;
    private DragLineView _dragLine;

    [Inject] public PackOpeningSignals Signals { get; set; }

    public DragLineView DragLine => _dragLine;

    /// <summary>
    /// PacksView hands out the same pack again while the type stays, so the script first clears
    /// what the last opening left: glow, shine, spark position and indicators. The hint comes back
    /// only after the entrance has ended.
    /// </summary>
    public IQueueable BuildPackIn() => Q.Script(
        Q.Delegation(() =>
        {
            resetGlow();
            resetShineDecor();
            _dragLine.ResetPositions();
            _dragLine.ActivateDragIndicatorNoDragging(false);
            _dragLine.ActivateDragIndicatorWhileDragging(false);
        }),
        Q.Timeout(ui.PackInTimeout),
        Q.Parallel(
            new AnimatorCrossFade(ui.PackAnimator, PackInAnim, 0, 0),
            new AnimatorCrossFade(ui.PackAnimator, PackInAnim, 0, PackAnimLayer),
            Q.Script(Q.Delegation(() => ui.PackGlowGo.IsActive = true), glowTo(1, ui.PackGlowInTime)),
            Q.Script(Q.Delegation(ui.ShineDecor.Activate), Q.Parallel(_shineAnimation.BuildIn(), ui.ShineDecor.BuildIn()))),
        Q.Delegation(() => _dragLine.ActivateDragIndicatorNoDragging(true)));

    public IQueueable BuildPackGlowOut() =>
        Q.Script(glowTo(0, ui.PackGlowOutTime), Q.Delegation(() => ui.PackGlowGo.IsActive = false));

    public IQueueable BuildShineDecorOut() => Q.Script(ui.ShineDecor.BuildFadeOut(ShineFadeOutTime), Q.Delegation(ui.ShineDecor.Deactivate));

    /// <summary>
    /// The timeout keeps the script running for at least the burst's Duration, so the burst is not
    /// cut off when the fly-out ends sooner. Starting the burst is left to ActivatePackOpenDecor.
    /// </summary>
    public IQueueable BuildPackOut() => Q.Parallel(
        new AnimatorCrossFade(ui.PackAnimator, PackOutAnim, 0, 0),
        new AnimatorCrossFade(ui.PackAnimator, PackOutAnim, 0, PackAnimLayer),
        Q.Script(Q.Timeout(ui.PackOpenedDecor.Duration), Q.Delegation(ui.PackOpenedDecor.Deactivate)));

    public void ActivatePackOpenDecor()
    {
        ui.PackOpenedDecor.Activate();
        ui.PackOpenedDecor.BuildIn().Play();
    }

    [PostConstruct]
    private void setUp()
    {
        _shineAnimation = ui.ShineDecorAnimation.AddView<SimpleAnimationPlayer>();
        _dragLine = ui.DragLine.AddView<DragLineView>();
        _dragLine.ActivateDragIndicatorNoDragging(false);
        _dragLine.ActivateDragIndicatorWhileDragging(false);
        resetGlow();
        _listeners.Register(Signals.OpeningPackSignal, onOpeningPackSignal).AddAll();
        ui.ShineDecor.Deactivate();
        ui.PackOpenedDecor.Deactivate();
    }

    protected override void OnDestroyed()
    {
        _listeners.Clear();
        base.OnDestroyed();
    }

    private void onOpeningPackSignal(float progress)
    {
        // A progress of 0.4 scales the shine to 1.2 and puts the top at 0.4 of its OpenPack clip.
        // The spring-back sends falling values, so the top closes again by the same path.
        ui.ShineDecorWrapper.LocalScale = new Vector3(1 + ShineGrowth * progress);
        ui.PackAnimator.Play(OpenPackAnim, PackAnimLayer, progress);
    }

    // Made when played, since the reset before it kills the glow's tweens.
    private IQueueable glowTo(float strength, float seconds) =>
        Q.Lazy(() => Q.Tween(ui.PackGlowRenderer.AnimatedAlpha.TweenTo(strength, seconds)));

    private void resetGlow()
    {
        // Stops a fade still under way, which would otherwise write its alpha over the 0 set next.
        Tweens.Kill(ui.PackGlowRenderer);
        ui.PackGlowRenderer.Alpha = 0;
        ui.PackGlowGo.IsActive = false;
    }

    private void resetShineDecor()
    {
        ui.ShineDecorWrapper.LocalScale = Vector3.One;
        ui.ShineDecor.Deactivate();
    }
}

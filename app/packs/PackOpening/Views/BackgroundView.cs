/*
 * Shows the background and title of a pack opening and fades them. Render comes first and decides
 * whether this pack has them; BuildIn fades both in, PackOpenedSignal fades the title out, and
 * BuildOut fades the ground. For a pack without its own background the object stays inactive, and
 * BuildOut and the signal's handler then change nothing.
 */
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Queues;
using PackOpening.Models;

namespace PackOpening.Views;

/// <summary>The ground and title that a pack brings along when it is opened over anything but the desk.</summary>
public sealed class BackgroundView : View<BackgroundMapping>
{
    public const string PackBabelKey = "open_pack.type.{0}.title";
    public const string FallbackBabelKey = "open_pack.title";

    [Inject] public IBabel Babel { get; set; }
    [Inject] public PackOpeningSignals Signals { get; set; }

    public void Render(PackOpeningInfo info)
    {
        Activate(info.WithOwnBg);
        if (info.WithOwnBg)
        {
            // For the type premium the key is open_pack.type.premium.title; a type without its own
            // text gets the general title.
            var key = string.Format(PackBabelKey, info.PackType);
            ui.Title.Text = Babel.Get(Babel.Has(key) ? key : FallbackBabelKey);
        }
    }

    /// <summary>
    /// The tweens are made lazily, after the reset has run, so they start from 0. By default the
    /// ground is full at 1 and the title at 0.3 + 1.5 = 1.8.
    /// </summary>
    public IQueueable BuildIn() => Q.Script(
        Q.Delegation(() =>
        {
            // A tween left over from the pack before would go on writing to the alphas that are
            // set to 0 below.
            Tweens.Kill(ui.BgDialog);
            Tweens.Kill(ui.TitleDialog);
            ui.BgDialog.Alpha = ui.TitleDialog.Alpha = 0;
            RaysFocus.Reset(ui.Rays);
        }),
        Q.Lazy(() => Q.Parallel(
            Q.Tween(ui.BgDialog.AnimatedAlpha.TweenTo(1, ui.FadeInTime)),
            Q.Tween(ui.TitleDialog.AnimatedAlpha.TweenTo(1, ui.TitleFadeInTime).WithDelay(ui.TitleFadeInTimeout)))));

    /// <summary>
    /// The active state is read when the queue is built, not when it plays, so Render has to come
    /// before this call.
    /// </summary>
    public IQueueable BuildOut() => !ui.Go.IsActive
        ? Q.Base(true)
        : Q.Parallel(
            Q.Delegation(() =>
            {
                Tweens.Kill(ui.BgDialog);
                Tweens.Kill(ui.TitleDialog);
            }),
            Q.Lazy(() => Q.Tween(ui.BgDialog.AnimatedAlpha.TweenTo(0, ui.FadeOutTime).WithDelay(ui.FadeOutTimeout))));

    public void Activate(bool isActive) => ui.Go.IsActive = isActive;

    [PostConstruct]
    private void setUp()
    {
        ui.BgDialog.Alpha = ui.TitleDialog.Alpha = 0;
        Signals.PackOpenedSignal.AddListener(onPackOpened);
        ui.Go.IsActive = false;
    }

    protected override void OnDestroyed()
    {
        // The signal bag is a singleton and outlives this view, so the listener has to be taken
        // off here.
        Signals.PackOpenedSignal.RemoveListener(onPackOpened);
        base.OnDestroyed();
    }

    private void onPackOpened(bool isFastOpen)
    {
        if (ui.Go.IsActive)
        {
            RaysFocus.FollowCards(ui.Rays);
            Tweens.Kill(ui.TitleDialog);
            ui.TitleDialog.AnimatedAlpha.TweenTo(0, ui.TitleFadeOutTime);
        }
    }
}

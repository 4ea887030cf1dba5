/*
 * Blocks input at once on Show, but delays the spinner's coming and going and the overlay's own
 * removal through countdowns that OnUpdate runs down. Init must run before Show, since it creates
 * the spinner that Show inspects.
 */
using Engine;
using Lumo.Mediation;
using Lumo.UI;

namespace Lumo.Suspending;

/// <summary>The overlay that swallows all input, with its spinner. It counts unscaled time.</summary>
public sealed class BlockPopupView : View<BlockPopupMapping>
{
    public const string PopupTemplate = "Lumo/Suspending/BlockOverlay";

    private const float HideSeconds = 0.1f;
    private const float ToSilenceSeconds = 0.5f;
    private const float ToKringlerSeconds = 2f;

    private KringlerView _kringler;
    private bool _isLeaving;

    // Each is null unless that change is pending.
    private float? _hideCountdown;
    private float? _silenceCountdown;
    private float? _kringlerCountdown;

    public static BlockPopupView CreateInstance() => ViewFactory.Create<BlockPopupView>(PopupTemplate);

    public void Init()
    {
        _kringler = ui.Kringler.AddView<KringlerView>();
        _kringler.DeactivateImmediate();
        Owner.IsActive = false;
    }

    public void Show(bool silentMode)
    {
        Owner.IsActive = true;
        // A countdown that is already running is left alone, so repeated calls do not postpone the
        // change: loud calls at 0 and 1.5 seconds still bring the spinner in just after 2 seconds.
        if (silentMode && _silenceCountdown is null && _kringler.IsActive)
        {
            (_silenceCountdown, _kringlerCountdown) = (ToSilenceSeconds, null);
        }
        else if (!silentMode && _kringlerCountdown is null && (!_kringler.IsActive || _kringler.IsPlayingOutAnimation))
        {
            (_kringlerCountdown, _silenceCountdown) = (ToKringlerSeconds, null);
        }

        (_hideCountdown, _isLeaving) = (null, false);
    }

    /// <summary>
    /// A Show within the 0.1 seconds clears the countdown, so waits in quick succession keep the
    /// overlay up without a gap.
    /// </summary>
    public void Hide() => (_hideCountdown, _silenceCountdown, _kringlerCountdown) = (HideSeconds, null, null);

    protected override void OnUpdate()
    {
        if (runsOut(ref _hideCountdown))
        {
            _isLeaving = true;
            _kringler.BuildOut().Play(leave);
        }

        if (runsOut(ref _silenceCountdown))
        {
            _kringler.BuildOut().Play();
        }

        if (runsOut(ref _kringlerCountdown))
        {
            _kringler.BuildIn().Play();
        }
    }

    private static bool runsOut(ref float? countdown)
    {
        // Null minus a number stays null, and null < 0 is false, so an idle countdown stays idle.
        // One that runs out is set to null and therefore reports it once.
        countdown -= Clock.UnscaledDelta;
        var isOver = countdown < 0;
        countdown = isOver ? null : countdown;
        return isOver;
    }

    // A token that came while the spinner was going out keeps the overlay up.
    private void leave()
    {
        if (_isLeaving && !IsDestroyed)
        {
            Owner.IsActive = false;
        }
    }
}

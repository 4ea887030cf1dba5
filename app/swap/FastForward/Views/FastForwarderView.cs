using System;
using Engine;
using FastForward.PostProcessing;
using Lumo.Mediation;

namespace FastForward.Views;

/// <summary>
/// Runs the game clock up to five times faster under streaks, and back. A ramp always starts from its own end, so a press
/// while slowing down drops to normal speed first, and a release while speeding up jumps to full speed first.
/// </summary>
public sealed class FastForwarderView : View<FastForwarderMapping>
{
    public const float FastForwardSpeed = Clock.MaxScale;
    public const float TweenTime = 0.3f;

    private const float Tolerance = 0.0001f;

    private Tween? _tween;
    private bool _isRampingUp;
    private float _blend;

    private FastForwardEffectSettings settings => ui.PostProcessVolume.Settings;

    [Engine.Injection.PostConstruct]
    public void PostConstruct() => reset();

    public void Play()
    {
        if (MathF.Abs(Clock.Scale - FastForwardSpeed) < Tolerance)
        {
            return;
        }

        Owner.IsActive = true;
        settings.Enabled = true;
        ramp(forward: true, onDone: null);
    }

    // Also while the clock is still on its way up: a release in the frame of the press must not leave it there.
    public void Stop()
    {
        if (MathF.Abs(Clock.Scale - 1) < Tolerance && !_isRampingUp)
        {
            return;
        }

        ramp(forward: false, onDone: () =>
        {
            settings.Enabled = false;
            Owner.IsActive = false;
        });
    }

    /// <summary>The clock's speed for a blend between normal (0) and full speed (1).</summary>
    public static float ScaleFor(float blend) => blend < 0 ? 1 : 1 + ((FastForwardSpeed - 1) * MathF.Min(blend, 1));

    protected override void OnDestroyed()
    {
        reset();
        base.OnDestroyed();
    }

    private void ramp(bool forward, Action? onDone)
    {
        _tween?.Kill();
        _isRampingUp = forward;
        apply(forward ? 0 : 1);
        var tween = Animated.Of(() => _blend, apply, this).TweenTo(forward ? 1 : 0, TweenTime).OnComplete(() =>
        {
            _isRampingUp = false;
            onDone?.Invoke();
        });
        _tween = tween;
    }

    private void apply(float blend)
    {
        _blend = blend;
        settings.Blend = blend;
        Clock.Scale = ScaleFor(blend);
    }

    private void reset()
    {
        _tween?.Kill();
        _isRampingUp = false;
        Clock.Scale = 1;
        settings.Blend = 0;
        settings.Enabled = false;
        Owner.IsActive = false;
    }
}

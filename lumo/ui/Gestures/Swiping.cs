/*
 * Watches the pointer each frame and signals left or right swipes, unless a blocker is held. A
 * release that classify accepts is parked in _delayedSignal and dispatched by a later OnUpdate, so
 * a Delay call in between drops it. Turning off also forgets a touch in progress, so a swipe has
 * to begin and end while the detector is on.
 */
using System;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.Suspending;
using Lumo.UI;

namespace Lumo.Gestures;

/// <summary>A swipe starts in one half of the screen and heads for the other.</summary>
public sealed class Swiping : View, ISwiping
{
    private const string ObjectName = "_Swiping";

    // Frames that a swipe is held back, so that a popup opened by the same release can still cancel it.
    private const int DELAY_THRESHOLD = 2;
    private const float ShortestSwipeInScreenWidths = 0.05f;

    private readonly Set<object> _blockers = [];
    private readonly Logger _logger = new("Swiping");
    private float? _touchStartX;
    private Signal? _delayedSignal;
    private int _delayedStart;

    /// <summary>The detector of the running scene, made on first use.</summary>
    public static Swiping Instance => World.Find(ObjectName)?.Get<Swiping>() ?? ViewFactory.Create<Swiping>();

    [Inject] public ISuspender? Suspender { get; set; }

    public Signal SwipeLeft { get; } = new();
    public Signal SwipeRight { get; } = new();

    public bool IsEnabled
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                _logger.Log(() => "Swiping:" + (value ? "On" : "Off"));
                (_touchStartX, _delayedSignal) = (null, null);
            }
        }
    } = true;

    public void Delay(object blocker)
    {
        _blockers.TryAdd(blocker);
        IsEnabled = false;
    }

    /// <summary>
    /// A blocker counts once however often it called Delay. With two held, the first Finish leaves
    /// swiping off.
    /// </summary>
    public void Finish(object blocker)
    {
        _blockers.Remove(blocker);
        IsEnabled = _blockers.IsEmpty;
    }

    protected override void OnUpdate()
    {
        if (!IsEnabled)
        {
            return;
        }

        // A release in frame 100 is dispatched in frame 103 at the earliest, since 102 - 100 is
        // not above 2.
        if (_delayedSignal is { } swipe && Clock.Frame - _delayedStart > DELAY_THRESHOLD)
        {
            // Emptied first, so that a listener that throws cannot cause the same swipe to be sent
            // again.
            _delayedSignal = null;
            swipe.Dispatch();
        }
        else if (Suspender is { IsBlocked: false })
        {
            trackTouch();
        }
    }

    private void trackTouch()
    {
        if (Pointer.Phase == PointerPhase.Began)
        {
            _touchStartX = Pointer.Position.X;
        }
        else if (Pointer.Phase == PointerPhase.Ended && _touchStartX is { } start)
        {
            _touchStartX = null;
            if (classify(start, Pointer.Position.X) is { } swipe)
            {
                (_delayedSignal, _delayedStart) = (swipe, Clock.Frame);
            }
        }
    }

    /// <summary>
    /// On a screen 1000 wide, 600 to 500 is a left swipe and 400 to 500 a right one; 400 to 300
    /// gives null, as does a move of 20.
    /// </summary>
    private Signal? classify(float start, float end) =>
        MathF.Abs(start - end) < ShortestSwipeInScreenWidths * Screen.Width ? null
        : end < start && start > Screen.Width / 2f ? SwipeLeft
        : end > start && start < Screen.Width / 2f ? SwipeRight
        : null;
}

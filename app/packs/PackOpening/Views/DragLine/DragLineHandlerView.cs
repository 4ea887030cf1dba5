/*
 * Follows the pointer from a press near the tear's left end to its release, and reports through
 * PackOpeningSignals. A press sets _isGoodForDrag, which lets drag, release and exit act; each
 * move becomes a progress from 0 to 1. Passing the target area's right edge opens the pack, while
 * letting go or leaving sooner dispatches a failure and runs the progress back to 0. DragLineView
 * and PackView draw from the same progress signal, in both directions.
 */
using System;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Layouters;

namespace PackOpening.Views.DragLine;

/// <summary>Turns the pointer's way across the pack into the tear's progress, and decides when the pack is open.</summary>
public sealed class DragLineHandlerView : View<DragLineHandlerMapping>, IHandlesDown, IHandlesUp, IHandlesDrag, IHandlesDragStart, IHandlesExit
{
    /// <summary>A drag may start up to this fraction of the open area's left edge further right.</summary>
    public const float StartDragOffsetFactor = 0.25f;

    private Rect _openAreaRealRect;
    private Rect _openAreaTargetRect;
    private float _startDragOffset;
    private bool _isGoodForDrag;
    private bool _openingPackStarted;
    private float _normalizedX;
    private float _lastNormalizedX;
    private Tween? _returnToStartTween;

    [Inject] public PackOpeningSignals Signals { get; set; }

    public float Progress => _normalizedX;

    public void OnPointerDown(PointerEvent pointer)
    {
        var x = pointer.Position.X;
        if (x > _openAreaRealRect.X + _startDragOffset)
        {
            return;
        }

        // A spring-back still running would go on writing _normalizedX and dispatching progress
        // against the new drag.
        _returnToStartTween?.Kill();
        _normalizedX = _lastNormalizedX = 0;
        _isGoodForDrag = true;
        progressTo(x);
    }

    public void OnDragStart(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isGoodForDrag)
        {
            return;
        }

        var x = pointer.Position.X;
        progressTo(x);
        if (x > _openAreaTargetRect.Right)
        {
            Signals.PackOpenedSignal.Dispatch(false);
            // Clearing the flag here makes the pointer-up or exit that follows do nothing, so one
            // drag opens the pack once.
            _isGoodForDrag = _openingPackStarted = false;
        }
    }

    public void OnPointerUp(PointerEvent pointer) => release(pointer.Position.X, Signals.AbortOpeningPackSignal);

    public void OnPointerExit(PointerEvent pointer) => release(pointer.Position.X, Signals.InvalidOpeningPackDragSignal);

    [PostConstruct]
    private void setUp()
    {
        var projection = ui.Canvas.Projection;
        _openAreaRealRect = RectTransformHelper.ScreenSpaceRect(ui.OpenAreaRealRt, projection);
        _openAreaTargetRect = RectTransformHelper.ScreenSpaceRect(ui.OpenAreaMobileRt, projection);
        // Taken from the area's X, not its width: an area starting at 400 gives 100, so presses up
        // to 500 count.
        _startDragOffset = _openAreaRealRect.X * StartDragOffsetFactor;
    }

    protected override void OnDestroyed()
    {
        _returnToStartTween?.Kill();
        _isGoodForDrag = false;
        base.OnDestroyed();
    }

    private void progressTo(float x)
    {
        var width = _openAreaTargetRect.Width;
        // With the area from 100 to 900, x = 300 gives 0.25. A zero width gives 0 instead of
        // dividing by it.
        _normalizedX = width == 0 ? 0 : Math.Clamp((x - _openAreaTargetRect.X) / width, 0, 1);
        // Progress goes out before the start signal, so on the first press DragLineView moves the
        // spark before it shows it and clears its streak.
        Signals.OpeningPackSignal.Dispatch(_normalizedX);
        if (!_openingPackStarted)
        {
            Signals.StartOpeningPackSignal.Dispatch();
            _openingPackStarted = true;
        }

        _lastNormalizedX = _normalizedX;
    }

    private void release(float x, Lumo.Signals.Signal failure)
    {
        if (!_isGoodForDrag)
        {
            return;
        }

        if (x > _openAreaTargetRect.Right)
        {
            Signals.PackOpenedSignal.Dispatch(false);
        }
        else
        {
            failure.Dispatch();
            // Reads _lastNormalizedX for its duration, so that is zeroed only afterwards: a tear
            // of 0.5 with a TweenToStartTime of 0.3 takes 0.15 seconds.
            returnToStart();
            _lastNormalizedX = 0;
        }

        _isGoodForDrag = _openingPackStarted = false;
    }

    // A short tear springs back sooner than a long one.
    private void returnToStart()
    {
        _returnToStartTween = Tweens.Between(_normalizedX, 0, ui.TweenToStartTime * _lastNormalizedX, value =>
            {
                _normalizedX = value;
                Signals.OpeningPackSignal.Dispatch(value);
            })
            .OnComplete(Signals.OpeningPackReturnedToStartSignal.Dispatch);
    }
}

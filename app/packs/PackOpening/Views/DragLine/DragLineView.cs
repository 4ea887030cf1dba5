using System;

using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Signals;
using PackOpening.Views.DragIndicator;
using Generic = System.Collections.Generic;

namespace PackOpening.Views.DragLine;

/// <summary>Draws the tear so far along the pack's line, with a spark at its front and a hint while nobody tears.</summary>
public sealed class DragLineView : View<DragLineMapping>
{
    /// <summary>Lifts the spark off the line, in the line's units.</summary>
    public const float LineToDragLinePointOffset = 0.08f;

    private readonly Listeners _listeners = new();
    private bool _isOpening;

    [Inject] public PackOpeningSignals Signals { get; set; }

    /// <summary>Where the tear has got to at a progress from 0 to 1, in the line's own space.</summary>
    public static Vector3 FrontPoint(Generic.IReadOnlyList<Vector3> points, float progress)
    {
        if (points.Count == 0)
        {
            return Vector3.Zero;
        }

        var last = points.Count - 1;
        var along = last * progress;
        var (from, to) = (Math.Clamp((int)MathF.Floor(along), 0, last), Math.Clamp((int)MathF.Ceiling(along), 0, last));
        return Vector3.Lerp(points[from], points[to], Math.Clamp(along - MathF.Floor(along), 0, 1));
    }

    public void ResetPositions() => placePoint(FrontPoint(ui.LineRenderer.Points, 0));

    public void ActivateDragIndicatorNoDragging(bool isOn) => activate(ui.DragIndicatorNoDragging, isOn);

    /// <summary>Each drag starts its streak afresh; a finished one is wiped.</summary>
    public void ActivateDragIndicatorWhileDragging(bool isOn)
    {
        var effects = ui.DragIndicatorWhileDragging.Get<DragIndicatorAnimationEvents>();
        if (isOn)
        {
            effects?.resetSfx();
        }
        else
        {
            effects?.clearSfx();
        }

        activate(ui.DragIndicatorWhileDragging, isOn);
    }

    [PostConstruct]
    private void setUp()
    {
        _listeners
            .Register(Signals.StartOpeningPackSignal, onStart)
            .Register(Signals.OpeningPackSignal, onProgress)
            .Register(Signals.OpeningPackReturnedToStartSignal, () => ui.DragLinePoint.Go.IsActive = false)
            .Register(Signals.PackOpenedSignal, onOpened)
            .Register(Signals.AbortOpeningPackSignal, onStopped)
            .Register(Signals.InvalidOpeningPackDragSignal, onStopped)
            .AddAll();
        ui.DragLinePoint.Go.IsActive = false;
        drawLine(FrontPoint(ui.LineRenderer.Points, 0));
    }

    protected override void OnDestroyed()
    {
        _listeners.Clear();
        base.OnDestroyed();
    }

    private static void activate(Lumo.Particles.Decor indicator, bool isOn)
    {
        if (isOn)
        {
            indicator.Activate();
            indicator.BuildIn().Play();
        }
        else
        {
            indicator.Deactivate();
        }
    }

    private void onStart()
    {
        _isOpening = true;
        ui.DragLinePoint.Go.IsActive = true;
        ActivateDragIndicatorNoDragging(false);
        ActivateDragIndicatorWhileDragging(true);
    }

    private void onProgress(float progress)
    {
        var front = FrontPoint(ui.LineRenderer.Points, progress);
        drawLine(front);
        placePoint(front);
    }

    private void onOpened(bool isFastOpen)
    {
        ui.DragLinePoint.Go.IsActive = false;
        ActivateDragIndicatorNoDragging(false);
        ActivateDragIndicatorWhileDragging(false);
        drawLine(FrontPoint(ui.LineRenderer.Points, 0));
    }

    private void onStopped()
    {
        _isOpening = false;
        ActivateDragIndicatorNoDragging(true);
        Q.Script(ui.DragIndicatorWhileDragging.BuildOut(), Q.Delegation(() =>
        {
            if (!_isOpening && !IsDestroyed)
            {
                ActivateDragIndicatorWhileDragging(false);
            }
        })).Play();
    }

    // The masker's right edge is the front: the line shows from its start up to there.
    private void drawLine(Vector3 front)
    {
        var start = ui.LineRenderer.Points.Count > 0 ? ui.LineRenderer.Points[0].X : 0;
        ui.Masker.SizeDelta = ui.Masker.SizeDelta with { X = MathF.Max(0, front.X - start) };
    }

    private void placePoint(Vector3 front)
    {
        var point = ui.DragLinePoint.Me;
        point.LocalPosition = new Vector3(front.X, LineToDragLinePointOffset - front.Y, point.LocalPosition.Z);
        // The streak turns the way it is going: from where it was to the new front. Standing still keeps its last turn.
        var indicator = ui.DragIndicatorWhileDragging.Me;
        var toFront = point.Position - indicator.Position;
        if (toFront.LengthSquared() > 0)
        {
            var angle = -MathF.Atan2(MathF.Abs(toFront.Y), MathF.Abs(toFront.X));
            indicator.LocalEulerAngles = indicator.LocalEulerAngles with { Z = float.RadiansToDegrees(angle) };
        }

        indicator.Position = point.Position;
    }
}

using System.Numerics;

namespace Engine;

/// <summary>
/// Moves its content inside a viewport by drag, wheel and scrollbars. It needs a graphic to be hit, and the viewport a clip.
/// Content that is smaller than the viewport rests at the side of its pivot.
/// </summary>
public sealed class ScrollView : Component, IHandlesDragStart, IHandlesDrag, IHandlesDragEnd, IHandlesWheel
{
    private const float RestingSpeed = 1f;
    private const float RestingDistance = 0.05f;
    private const float RubberStiffness = 0.55f;

    // Per second: how fast the measured speed follows the hand, and how fast a turn of the wheel is played out.
    private const float SpeedTracking = 20f;
    private const float WheelEasing = 18f;

    private bool _isDragging;
    private Vector2 _pointerAtDragStart;
    private Vector2 _scrolledAtDragStart;
    private Vector2 _wheelTravelLeft;
    private (Vector2 Scrolled, Vector2 Range) _reported;

    /// <summary>Raised late in a frame that moved or resized the content, with the <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? PositionChanged;

    /// <summary>A direct child of the viewport.</summary>
    public Transform Content { get => field ?? throw new InvalidOperationException($"{this} has no content."); set; }

    /// <summary>The view's own rectangle unless another is given.</summary>
    public Transform Viewport { get => field ?? Transform; set; }

    public bool ScrollsHorizontally { get; set; }
    public bool ScrollsVertically { get; set; } = true;
    public bool HasInertia { get; set; } = true;

    /// <summary>The share of its speed that gliding content still has after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>Roughly the seconds that it takes to spring back; with 0 it is back in the same frame.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Units of travel for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 160f;

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Shown only while there is something to scroll. Set it to null to drive the bar yourself.</summary>
    public Scrollbar? HorizontalScrollbar { get; set => Connect(ref field, value, OnHorizontalScrollbar); }

    /// <inheritdoc cref="HorizontalScrollbar"/>
    public Scrollbar? VerticalScrollbar { get; set => Connect(ref field, value, OnVerticalScrollbar); }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right. It overshoots when pulled too far.</summary>
    public Vector2 NormalizedPosition => new(HorizontalPosition, VerticalPosition);

    /// <summary>0 is the left end.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Scrolled.X / Range.X : 0;
        set => JumpTo(Axis.Horizontal, value);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? Scrolled.Y / Range.Y : 1;
        set => JumpTo(Axis.Vertical, value);
    }

    private Vector2 FreeAxes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);
    private Vector2 ContentSize => Content.Size * Content.LocalScale.XY;
    private Vector2 Range => Vector2.Max(Vector2.Zero, ContentSize - Viewport.Size);

    /// <summary>How far the viewport's bottom left is from the content's: between zero and <see cref="Range"/> at rest.</summary>
    private Vector2 Scrolled
    {
        get => Viewport.Rect.Min - Content.LocalPosition.XY + Vector2.Max(ContentSize, Viewport.Size) * Content.Pivot;
        set => Content.AnchoredPosition -= (value - Scrolled) * FreeAxes;
    }

    public void StopMoving() => Velocity = _wheelTravelLeft = Vector2.Zero;

    /// <summary>Scrolls just far enough to bring a part of the content into view.</summary>
    public void Reveal(Transform part)
    {
        var corners = part.WorldCorners();
        var beyondMax = Vector2.Max(Vector2.Zero, Viewport.PointToLocal(corners[2]).XY - Viewport.Rect.Max);
        var beyondMin = Vector2.Min(Vector2.Zero, Viewport.PointToLocal(corners[0]).XY - Viewport.Rect.Min);
        StopMoving();
        Scrolled = Clamp(Scrolled + beyondMax + beyondMin);
    }

    void IHandlesDragStart.OnDragStart(PointerEvent pointer)
    {
        StopMoving();
        (_isDragging, _pointerAtDragStart, _scrolledAtDragStart) = (true, pointer.PositionIn(Viewport) ?? default, Scrolled);
    }

    void IHandlesDrag.OnDrag(PointerEvent pointer)
    {
        if (_isDragging && pointer.PositionIn(Viewport) is { } point)
        {
            var wanted = _scrolledAtDragStart - (point - _pointerAtDragStart);
            Scrolled = Clamp(wanted) + (IsElastic ? Resist(wanted - Clamp(wanted)) : Vector2.Zero);
        }
    }

    void IHandlesDragEnd.OnDragEnd(PointerEvent pointer) => _isDragging = false;

    void IHandlesWheel.OnWheel(PointerEvent pointer)
    {
        var travel = pointer.Wheel * WheelStep * (ScrollsVertically ? Vector2.UnitY : -Vector2.UnitX);
        Velocity = Vector2.Zero;
        _wheelTravelLeft = Clamp(Scrolled + _wheelTravelLeft + travel) - Clamp(Scrolled);
    }

    protected override void OnDisabled()
    {
        _isDragging = false;
        StopMoving();
    }

    protected override void OnLateUpdate()
    {
        LayoutPass.Run();
        var elapsed = Clock.UnscaledDelta;
        if (Pointer.Phase == PointerPhase.Began && Pointer.Event.Hovered?.Transform.IsWithin(Transform) == true)
        {
            StopMoving();
        }

        if (!_isDragging)
        {
            PlayOutWheel(elapsed);
            Glide(elapsed);
        }
        else if (elapsed > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (_reported.Scrolled - Scrolled) / elapsed, Scalar.Clamp01(elapsed * SpeedTracking));
        }

        ShowOn(HorizontalScrollbar, Axis.Horizontal);
        ShowOn(VerticalScrollbar, Axis.Vertical);
        if (_reported != (Scrolled, Range))
        {
            _reported = (Scrolled, Range);
            PositionChanged?.Invoke(NormalizedPosition);
        }
    }

    private static void Connect(ref Scrollbar? stored, Scrollbar? bar, Action<float> onChange)
    {
        stored?.ValueChanged -= onChange;
        stored = bar;
        bar?.ValueChanged += onChange;
    }

    private void OnHorizontalScrollbar(float value) => HorizontalPosition = value;

    private void OnVerticalScrollbar(float value) => VerticalPosition = value;

    private Vector2 Clamp(Vector2 scrolled) => Vector2.Clamp(scrolled, Vector2.Zero, Range);

    /// <summary>How far the content gives when pulled past an end: ever less, and never a whole viewport.</summary>
    private Vector2 Resist(Vector2 pull) =>
        pull * RubberStiffness / (Vector2.One + Vector2.Abs(pull) * RubberStiffness / Vector2.Max(Vector2.One, Viewport.Size));

    private void JumpTo(Axis axis, float share)
    {
        LayoutPass.Run();
        StopMoving();
        var shift = Vector2.Zero;
        shift[(int)axis] = (Range * share - Scrolled)[(int)axis];
        Content.AnchoredPosition -= shift;
    }

    private void PlayOutWheel(float elapsed)
    {
        if (_wheelTravelLeft != Vector2.Zero)
        {
            var step = _wheelTravelLeft * (_wheelTravelLeft.Length() < 1 ? 1 : 1 - MathF.Exp(-WheelEasing * elapsed));

            // Recycling lists keep one spare line, and can only follow moves of less than a viewport a frame.
            step = Vector2.Clamp(step, -Vector2.Abs(Viewport.Size) / 2, Vector2.Abs(Viewport.Size) / 2);
            _wheelTravelLeft -= step;
            Scrolled = Clamp(Scrolled + step);
        }
    }

    private void Glide(float elapsed)
    {
        var (scrolled, speed) = (Scrolled, -Velocity);
        var resting = Clamp(scrolled);
        for (var axis = 0; axis < 2; axis++)
        {
            var excess = scrolled[axis] - resting[axis];
            if (MathF.Abs(excess) > RestingDistance)
            {
                (excess, speed[axis]) = SpringBack(excess, speed[axis], elapsed);
                scrolled[axis] = resting[axis] + excess;
            }
            else
            {
                var keepsGliding = HasInertia && MathF.Abs(speed[axis]) >= RestingSpeed;
                speed[axis] = keepsGliding ? speed[axis] * MathF.Pow(DecelerationRate, elapsed) : 0;
                scrolled[axis] += speed[axis] * elapsed;
            }
        }

        Velocity = -speed * FreeAxes;
        Scrolled = IsElastic ? scrolled : Clamp(scrolled);
    }

    /// <summary>One step of a critically damped spring.</summary>
    private (float Excess, float Speed) SpringBack(float excess, float speed, float elapsed)
    {
        if (!IsElastic || Elasticity <= 0)
        {
            return (0, 0);
        }

        var rate = 2 / Elasticity;
        var decay = MathF.Exp(-rate * elapsed);
        var push = (speed + rate * excess) * elapsed;
        var left = (excess + push) * decay;
        return left * MathF.Sign(excess) <= RestingDistance ? (0, 0) : (left, (speed - rate * push) * decay);
    }

    private void ShowOn(Scrollbar? bar, Axis axis)
    {
        if (bar.Exists())
        {
            var (range, view) = (Range[(int)axis], Viewport.Size[(int)axis]);
            bar.Owner.IsActive = range > RestingDistance;
            bar.Size = range > 0 ? view / (view + range) : 1;
            bar.SetSilently(NormalizedPosition[(int)axis]);
        }
    }
}

using System.Numerics;

namespace Engine;

/// <summary>The way that a scrollbar's handle travels as the value goes from 0 to 1.</summary>
public enum ScrollbarDirection
{
    LeftToRight,
    BottomToTop,
    TopToBottom,
}

/// <summary>A handle that slides in its parent. Pressing beside the handle brings it to the pointer.</summary>
public sealed class Scrollbar : Widget, IHandlesDrag
{
    private float _value;

    // Where the pointer holds the handle, as a share of the track from the handle's low end.
    private float _grip;

    public event Action<float>? ValueChanged;

    /// <summary>Stretched by its anchors over its part of the track; its offsets stay.</summary>
    public Transform? Handle { get; set => Change(ref field, value); }

    public ScrollbarDirection Direction { get; set => Change(ref field, value); } = ScrollbarDirection.BottomToTop;

    /// <summary>The share of the content that is in view, and so of the track that the handle covers.</summary>
    public float Size { get; set => Change(ref field, Scalar.Clamp01(value)); } = 0.2f;

    public float Value
    {
        get => _value;
        set
        {
            var former = _value;
            SetSilently(value);
            if (_value != former)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    internal override bool IsTabStop => false;

    private int AxisIndex => Direction == ScrollbarDirection.LeftToRight ? 0 : 1;

    // However long the content is, the handle stays large enough to take hold of.
    private float HandleShare => MathF.Max(Size, 0.05f);
    private float HandleStart => Directed(_value) * (1 - HandleShare);

    public void SetSilently(float value) => Change(ref _value, Scalar.Clamp01(value));

    void IHandlesDrag.OnDrag(PointerEvent pointer)
    {
        if (IsUsable && ShareOfTrack(pointer) is { } share)
        {
            SlideTo(share);
        }
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        if (ShareOfTrack(pointer) is not { } share)
        {
            return;
        }

        _grip = share - HandleStart;
        if (_grip < 0 || _grip > HandleShare)
        {
            _grip = HandleShare / 2;
            SlideTo(share);
        }
    }

    private void SlideTo(float share) => Value = Directed(Scalar.InverseLerp(0, 1 - HandleShare, share - _grip));

    private float Directed(float share) => Direction == ScrollbarDirection.TopToBottom ? 1 - share : share;

    private float? ShareOfTrack(PointerEvent pointer) =>
        Handle?.Parent is { } track && track.Size[AxisIndex] > 0 && pointer.PositionIn(track) is { } point
            ? (point - track.Rect.Min)[AxisIndex] / track.Size[AxisIndex]
            : null;

    private void Change<T>(ref T stored, T value)
    {
        ThrowIfDestroyed();
        stored = value;
        var (min, max) = (Vector2.Zero, Vector2.One);
        (min[AxisIndex], max[AxisIndex]) = (HandleStart, HandleStart + HandleShare);
        Handle?.Place(min, max, Handle.AnchoredPosition, Handle.SizeDelta);
    }
}

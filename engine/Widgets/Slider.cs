using System.Numerics;

namespace Engine;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Widget, IHandlesDrag
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float Min { get; set => Change(ref field, value); }
    public float Max { get; set => Change(ref field, value); } = 1f;

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public Transform? Fill { get; set => Change(ref field, value); }

    /// <summary>Anchored at the value in its parent.</summary>
    public Transform? Handle { get; set => Change(ref field, value); }

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(_value, Max));
        set
        {
            var former = Value;
            Change(ref _value, value);
            if (Value != former)
            {
                ValueChanged?.Invoke(Value);
            }
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Share => Scalar.InverseLerp(Min, Max, _value);

    internal override bool IsTabStop => false;

    void IHandlesDrag.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            OnPressed(pointer);
        }
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? Transform;
        if (pointer.PositionIn(track) is { } point)
        {
            Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.Rect.Left, track.Rect.Right, point.X));
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        ThrowIfDestroyed();
        stored = value;
        Fill?.Place(Vector2.Zero, new Vector2(Share, 1), Fill.AnchoredPosition, Fill.SizeDelta);
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }
}

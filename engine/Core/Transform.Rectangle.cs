using System.Numerics;

namespace Engine;

// Anchors, pivot and size. A new object is a point at its parent's centre.
public sealed partial class Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Rect _rect;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => Live._rect;

    public Vector2 AnchorMin
    {
        get => Live._anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => Live._anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => Live._pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from its anchor point.</summary>
    public Vector2 AnchoredPosition
    {
        get => Live._anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => Live._sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The rectangle's actual size. Setting it keeps the anchors and the pivot.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => _parent?._rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max) => Place(_anchorMin, _anchorMax, min + (max - min) * _pivot, max - min);

    /// <summary>Sets anchors, position and size as one change.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        Owner.ThrowIfDestroyed();
        if ((anchorMin, anchorMax, anchoredPosition, sizeDelta) != (_anchorMin, _anchorMax, _anchoredPosition, _sizeDelta))
        {
            (_anchorMin, _anchorMax, _anchoredPosition, _sizeDelta) = (anchorMin, anchorMax, anchoredPosition, sizeDelta);
            Resolve();
        }
    }

    /// <summary>The corners clockwise from the bottom left, so that 2 is the top right.</summary>
    public Vector3[] WorldCorners() =>
    [
        PointToWorld(new(_rect.Left, _rect.Bottom, 0)),
        PointToWorld(new(_rect.Left, _rect.Top, 0)),
        PointToWorld(new(_rect.Right, _rect.Top, 0)),
        PointToWorld(new(_rect.Right, _rect.Bottom, 0)),
    ];

    private void Change(ref Vector2 stored, Vector2 value)
    {
        Owner.ThrowIfDestroyed();
        if (stored != value)
        {
            stored = value;
            Resolve();
        }
    }

    /// <summary>Works out the position and the rectangle from the anchors, here and as far down as it matters.</summary>
    private void Resolve()
    {
        var former = _rect;
        var size = AnchorSpan + _sizeDelta;
        _rect = new Rect(-_pivot * size, size);
        _localPosition = new Vector3(AnchorPoint + _anchoredPosition, _localPosition.Z);
        InvalidateWorldMatrix();
        if (_rect == former)
        {
            return;
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Resolve();
        }

        if (size != former.Size)
        {
            LayoutPass.NoteResize(this);
            Owner.Notify(Callback.RectChanged);
        }
    }
}

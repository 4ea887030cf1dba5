/*
 * Lets a card be picked up, follow the pointer, and go back or be dropped. A press moves it under
 * the drag parent, enlarges it and turns it for reading; drag events pull it after the pointer;
 * letting go turns it back and, if DropZone is still null, returns it to its old parent and place.
 * DropZone is set from outside and decides whether the card returns. Init must come before a
 * press, since it supplies the drag parent, and Release clears the pose left by a drag.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Signals;
using Models;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Base.DragAndDrop;

namespace Scenes.Dashboard.Views.Stacks;

/// <summary>A card of the opened stack, which the finger can pick up and carry to the closed pile or to the link.</summary>
public sealed class StickerView : SimpleStickerView, Base.DragAndDrop.IStickerView, IHandlesDragStart, IHandlesDrag, IHandlesDragEnd
{
    public const float SelectionScaleAmount = 1.5f;
    public const float SelectionTweenTime = 0.1f;
    /// <summary>
    /// Share of the remaining distance covered per second, before clamping: at 60 frames a second a
    /// step closes 20/60, a third of the gap.
    /// </summary>
    public const float LerpToPointerSpeed = 20;
    public const float VanishScale = 0.3f;
    public const float VanishTime = 0.3f;

    private Signal? _playMyLayouter;
    private Signal<StickerView>? _dragStartSignal;
    private Signal<StickerView>? _dragEndSignal;
    private Transform _originalParent;
    /// <summary>
    /// Taken on each press together with _originalParent; both are needed to put the card back
    /// where it lay.
    /// </summary>
    private int _siblingIndex;
    private Transform _dragParent;
    /// <summary>
    /// Turns true at the first OnDrag, not at the press or OnDragStart, so that OnPointerUp can
    /// tell a tap from a carry.
    /// </summary>
    private bool _dragging;

    [Inject] public Controllers.IStackController StackController { get; set; }

    public int Index { get; set; }
    public IDropZone? DropZone { get; set; }

    private Transform DragTween => ui.DragTweenTransform;

    public void Init(Sticker sticker, int index, Transform dragParent, bool showOverlay)
    {
        Index = index;
        _dragParent = dragParent;
        // A sticker counts as new as long as the album does not have it.
        var isNew = !StackController.Info.Album.HasSticker(sticker.id);
        Fill(new DirectStickerInfo(sticker, Vector3.Zero, isNew));
        _originalParent = Me.Parent!;
        // Undoes FadeOverlays, which leaves the groups at zero alpha.
        foreach (var group in ui.OverlayGroups)
        {
            group.Alpha = 1;
        }

        DropZone = null;
        if (showOverlay)
        {
            ShowOverlay(markNew: true, showShare: true);
        }
        else
        {
            HideOverlay();
        }
    }

    public void AddPlayMyLayouterAction(Action action)
    {
        // A new signal replaces the old one, so a second call drops the earlier listener instead
        // of adding to it. AddDragActions works the same way.
        _playMyLayouter = new Signal();
        _playMyLayouter.AddListener(action);
    }

    public void AddDragActions(Action<StickerView> dragStart, Action<StickerView> dragEnd)
    {
        (_dragStartSignal, _dragEndSignal) = (new Signal<StickerView>(), new Signal<StickerView>());
        _dragStartSignal.AddListener(dragStart);
        _dragEndSignal.AddListener(dragEnd);
    }

    public void Vanish(Vector3 position)
    {
        // Running tweens are stopped first, or they would pull scale, position and alpha against
        // the ones started here.
        Tweens.Kill(Me);
        Tweens.Kill(Dialog);
        Me.AnimatedLocalScale.TweenTo(new Vector3(VanishScale), VanishTime);
        Me.AnimatedPosition.TweenTo(position, VanishTime);
        Dialog.AnimatedAlpha.TweenTo(0, VanishTime);
    }

    public void FadeOverlays()
    {
        foreach (var group in ui.OverlayGroups)
        {
            Tweens.Kill(group);
            group.AnimatedAlpha.TweenTo(0, VanishTime);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Tweens.Kill(DragTween);
        // Index and parent must be read before SetParent, which changes both.
        _siblingIndex = Me.SiblingIndex;
        _originalParent = Me.Parent!;
        Me.SetParent(_dragParent, keepWorldPose: true);
        // Lets hits pass through the carried card to what lies beneath it.
        Dialog.BlocksHits = false;
        var target = targetRotation();
        DragTween.AnimatedLocalScale.TweenTo(new Vector3(SelectionScaleAmount), SelectionTweenTime);
        DragTween.AnimatedLocalEulerAngles.TweenTo(target, SelectionTweenTime);
        foreach (var group in ui.OverlayGroups)
        {
            Tweens.Kill(group.Transform);
            // The overlays get the opposite turn, which cancels the one given to the card.
            group.Transform.AnimatedLocalEulerAngles.TweenTo(-target, SelectionTweenTime);
        }
    }

    public void OnDragStart(PointerEvent pointer)
    {
        ShowLabel(false);
        _dragStartSignal?.Dispatch(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _dragging = true;
        // Without a point on the drag parent the card stays where it is, though the gesture still
        // counts as a drag.
        if (pointer.WorldPositionOn(_dragParent) is { } point)
        {
            // The clamp keeps a slow frame from overshooting: from 0.05 seconds upwards the factor
            // is 1 and the card lands on the pointer.
            Me.Position += (point - Me.Position) * Math.Clamp(Clock.Delta * LerpToPointerSpeed, 0, 1);
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (_dragging)
        {
            // After a drag the turn back lasts as long as the layout's own movement, if that has a
            // duration, so that both end together.
            resetRotation(LayoutTime > 0 ? LayoutTime : SelectionTweenTime);
        }
        else
        {
            resetRotation(SelectionTweenTime);
            Dialog.BlocksHits = true;
        }

        ShowLabel(false);
        _dragging = false;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        // With no zone to take it, the card is sent back by its layouter before the drag-end
        // listeners hear of it.
        if (DropZone is null)
        {
            _playMyLayouter?.Dispatch();
        }

        _dragEndSignal?.Dispatch(this);
    }

    public override void Release()
    {
        // Tweens are killed before the values are reset, since a running one would overwrite them.
        Tweens.Kill(Me);
        Tweens.Kill(DragTween);
        (DragTween.LocalScale, DragTween.LocalEulerAngles) = (Vector3.One, Vector3.Zero);
        Dialog.Alpha = 1;
        Dialog.BlocksHits = true;
        base.Release();
    }


    // A card that lies almost straight comes upright; a turned one keeps the turn that its sticker needs.
    private Vector3 targetRotation()
    {
        var layout = RotationRect.LocalEulerAngles;
        // Brings the angle into a signed range for the test below: 350 becomes -10, while 180
        // stays 180.
        var z = layout.Z > 180 ? layout.Z - 360 : layout.Z;
        // A layout turn of 10 gives -10, which cancels it. A turn of 90 gives InducedRotation
        // minus 90, so the card ends at InducedRotation; exactly 45 takes this branch too.
        return MathF.Abs(z) < 45 ? -layout : InducedRotation - layout;
    }

    private void resetRotation(float duration)
    {
        Tweens.Kill(DragTween);
        DragTween.AnimatedLocalScale.TweenTo(Vector3.One, duration);
        DragTween.AnimatedLocalEulerAngles.TweenTo(Vector3.Zero, duration).OnComplete(() =>
        {
            // Checked when the tween ends, not when it starts, because a zone may be set or the
            // card destroyed in between.
            if (DropZone is null && !IsDestroyed)
            {
                Me.SetParent(_originalParent, keepWorldPose: true);
                // The index counts among the children of the current parent, so it is set only
                // after the card is back under the old one.
                Me.SiblingIndex = _siblingIndex;
            }
        });
        foreach (var group in ui.OverlayGroups)
        {
            group.Transform.AnimatedLocalEulerAngles.TweenTo(Vector3.Zero, duration);
        }
    }
}

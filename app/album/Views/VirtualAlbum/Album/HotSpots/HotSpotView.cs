using System;
using System.Collections.Generic;
using Engine;
using Lumo.Mediation;
using Lumo.UI;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;

/// <summary>
/// One grabbing zone. Presses, releases and clicks that start no drag go on to what lies beneath and names itself a hit
/// target, so that the slots under the zone stay tappable.
/// </summary>
public sealed class HotSpotView : View, IHandlesDown, IHandlesUp, IHandlesClick, IHandlesDragStart, IHandlesDrag, IHandlesDragEnd
{
    private static readonly List<GraphicHit> Hits = [];
    private Action _onBeginDragAction = () => { };
    private Action _onEndDragAction = () => { };
    private bool _isDragging;
    private bool _betweenPointerDownAndBeginDrag;
    private bool _preventNextBeginDrag;

    public void Init(Action onBeginDrag, Action onEndDrag) => (_onBeginDragAction, _onEndDragAction) = (onBeginDrag, onEndDrag);

    public void OnPointerDown(PointerEvent pointer)
    {
        _betweenPointerDownAndBeginDrag = true;
        passOn<IHandlesDown>(pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    public void OnPointerUp(PointerEvent pointer) => passOn<IHandlesUp>(pointer, static (handler, e) => handler.OnPointerUp(e));

    public void OnClick(PointerEvent pointer) => passOn<IHandlesClick>(pointer, static (handler, e) => handler.OnClick(e));

    public void OnDragStart(PointerEvent pointer)
    {
        _betweenPointerDownAndBeginDrag = false;
        if (_preventNextBeginDrag)
        {
            _preventNextBeginDrag = false;
            return;
        }

        _isDragging = true;
        _onBeginDragAction();
    }

    // The book follows the pointer itself.
    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer)
    {
        _isDragging = false;
        _onEndDragAction();
    }

    // A press that began before the window lost the focus must not turn a page once it is back.
    protected override void OnFocus(bool hasFocus)
    {
        if (_betweenPointerDownAndBeginDrag)
        {
            _preventNextBeginDrag = true;
        }
    }

    private void passOn<T>(PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (_isDragging)
        {
            return;
        }

        Stage.HitAll(pointer.Position, Hits);
        foreach (var hit in Hits)
        {
            if (hit.Target == Owner || hit.Target.Transform.IsWithin(Transform))
            {
                continue;
            }

            if (ViewHelper.GetComponentInParents<HitTargetMapping>(hit.Target) is { Target: { } target })
            {
                target.NearestHandler<T>().Send(pointer, call);
                return;
            }
        }
    }
}

/*
 * Holds the turn, and a delay on swiping, from the start of one popup until Next gives both back
 * and tries the following one.
 */
using System;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Gestures;

namespace Lumo.Notifications;

public sealed class PopupQueue : IPopupQueue
{
    private readonly Queue<Action> _queuedCalls = [];
    private bool _isShowingPopup;

    [Inject] public ISwiping Swiping { get; set; }

    public bool IsBusy => _isShowingPopup;

    public void Enqueue(Action show)
    {
        _queuedCalls.Add(show);
        tryRun();
    }

    public void Next()
    {
        _isShowingPopup = false;
        Swiping.Finish(this);
        tryRun();
    }

    private void tryRun()
    {
        if (!_isShowingPopup && _queuedCalls.Dequeue() is { } show)
        {
            // Set before show runs, so a popup enqueued from within it waits.
            _isShowingPopup = true;
            Swiping.Delay(this);
            show();
        }
    }
}

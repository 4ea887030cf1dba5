/*
 * Turns the dispatcher's lasting subscriptions into waits for a single reply, and can hold a
 * suspension for as long as the wait lasts. OnNext subscribes a local handler that removes itself
 * when the first reply under the action arrives.
 */
using System;
using Engine.Injection;
using Lumo.Suspending;

namespace Lumo.Remote;

public class ApiCallHelper : IApiCallHelper
{
    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ISuspender Suspender { get; set; }

    public void SuspendUntil(string action) => OnNext(action, null, suspend: true);

    public void OnNext(string action, Action<ApiResponse>? callback, bool suspend = false)
    {
        // A fresh object per call gives overlapping waits their own suspensions, so one reply ends
        // only the waits that it answers.
        var token = suspend ? new object() : null;
        if (token is not null)
        {
            Suspender.Delay(token);
        }

        Api.Dispatcher.AddSubscriber(action, once);

        void once(ApiResponse response)
        {
            // Unsubscribing comes before the callback, so a callback that causes another reply
            // under this action is not run again by it.
            Api.Dispatcher.RemoveSubscriber(action, once);
            if (token is not null)
            {
                // The suspension ends before the callback runs, so an exception in the callback
                // cannot leave it in place.
                Suspender.Finish(token);
            }

            callback?.Invoke(response);
        }
    }
}

using System;

namespace Lumo.Events;

public class Subscribers : SubscriberList<Action>
{
    public void Trigger() => CallEach(subscriber => subscriber());
}

public class Subscribers<TPayload> : SubscriberList<Action<TPayload>>
{
    public void Trigger(TPayload payload) => CallEach(subscriber => subscriber(payload));

    /// <summary>Calls every subscriber even when one of them fails, and hands each failure on.</summary>
    public void Trigger(TPayload payload, Action<Exception> onFailure) => CallEach(subscriber =>
    {
        try
        {
            subscriber(payload);
        }
        catch (Exception failure)
        {
            onFailure(failure);
        }
    });
}

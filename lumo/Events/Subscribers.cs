using System;

namespace Lumo.Events;

public class Subscribers : SubscriberList<Action>
{
    public void Trigger() => CallEach(subscriber => subscriber());
}

public class Subscribers<TPayload> : SubscriberList<Action<TPayload>>
{
    public void Trigger(TPayload payload) => CallEach(subscriber => subscriber(payload));
}

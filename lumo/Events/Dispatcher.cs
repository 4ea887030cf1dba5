using System;

namespace Lumo.Events;

/// <summary>Publish and subscribe by topic, with a payload.</summary>
public class Dispatcher<TKey, TPayload> where TKey : notnull
{
    private readonly Bindings<TKey, TPayload> _bindings = new();

    public virtual void AddSubscriber(TKey topic, Action<TPayload> subscriber) => _bindings.Add(topic, subscriber);

    public virtual void RemoveSubscriber(TKey topic, Action<TPayload> subscriber) => _bindings.Remove(topic, subscriber);

    public virtual void RemoveAllSubscribers() => _bindings.Clear();

    public virtual void Dispatch(TKey topic, TPayload payload) => SubscribersFor(topic)?.Trigger(payload);

    protected Subscribers<TPayload>? SubscribersFor(TKey topic) => _bindings.SubscribersFor(topic);
}

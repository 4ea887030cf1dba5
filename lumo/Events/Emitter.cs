using System;

namespace Lumo.Events;

/// <summary>Publish and subscribe by topic, without a payload.</summary>
public class Emitter<TKey> where TKey : notnull
{
    private readonly Bindings<TKey> _bindings = new();

    public virtual void AddSubscriber(TKey topic, Action subscriber) => _bindings.Add(topic, subscriber);

    public virtual void RemoveSubscriber(TKey topic, Action subscriber) => _bindings.Remove(topic, subscriber);

    public virtual void Dispatch(TKey topic) => _bindings.SubscribersFor(topic)?.Trigger();
}

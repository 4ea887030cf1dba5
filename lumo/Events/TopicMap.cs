using System;
using System.Collections.Generic;

namespace Lumo.Events;

/// <summary>One subscriber list for every topic that was ever subscribed.</summary>
public abstract class TopicMap<TKey, TSubscriber, TList>
    where TKey : notnull
    where TSubscriber : Delegate
    where TList : SubscriberList<TSubscriber>, new()
{
    protected Dictionary<TKey, TList> Clients { get; } = [];

    public void Add(TKey key, TSubscriber subscriber) => (SubscribersFor(key) ?? (Clients[key] = new TList())).Add(subscriber);

    public void Remove(TKey key, TSubscriber subscriber) => SubscribersFor(key)?.Remove(subscriber);

    public TList? SubscribersFor(TKey key) => Clients.GetValueOrDefault(key);
}

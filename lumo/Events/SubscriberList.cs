using System;
using System.Collections.Generic;

namespace Lumo.Events;

/// <summary>The subscribers of one topic, in order of adding, each at most once.</summary>
public abstract class SubscriberList<TSubscriber> where TSubscriber : Delegate
{
    private readonly List<TSubscriber> _list = [];

    public void Add(TSubscriber subscriber)
    {
        if (!Has(subscriber))
        {
            _list.Add(subscriber);
        }
    }

    public void Remove(TSubscriber subscriber) => _list.Remove(subscriber);

    public bool Has(TSubscriber subscriber) => _list.Contains(subscriber);

    /// <summary>Unlike a signal, a topic skips a subscriber that was removed before its turn.</summary>
    protected void CallEach(Action<TSubscriber> call)
    {
        foreach (var subscriber in _list.ToArray())
        {
            if (subscriber is not null && Has(subscriber))
            {
                call(subscriber);
            }
        }
    }
}

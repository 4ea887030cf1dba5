/*
 * Collects subscriptions to signals, event dispatchers, topic dispatchers and emitters, so that an
 * owner can switch them together. Each Register overload checks its arguments and wraps the
 * source's own add and remove calls in a pair of actions, which add stores. AddAll runs the first
 * action of each pair and RemoveAll the second. Registering, AddAll and RemoveAll return the same
 * object, so calls can be chained in any order.
 */
using System;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Events;

namespace Lumo.Signals;

/// <summary>Subscriptions that are switched on and off together.</summary>
public sealed class Listeners
{
    private readonly List<Subscription> _listensTo = [];

    /// <summary>
    /// Also decides what Register does: while this is true, a new subscription takes effect at
    /// once.
    /// </summary>
    public bool Active { get; private set; }

    public Listeners Register(Signal signal, Action callback) => registerSignal(signal, callback);

    public Listeners Register<T>(Signal<T> signal, Action<T> callback) => registerSignal(signal, callback);

    public Listeners Register<T, U>(Signal<T, U> signal, Action<T, U> callback) => registerSignal(signal, callback);

    public Listeners Register<T, U, V>(Signal<T, U, V> signal, Action<T, U, V> callback) => registerSignal(signal, callback);

    public Listeners Register<T, U, V, W>(Signal<T, U, V, W> signal, Action<T, U, V, W> callback) =>
        registerSignal(signal, callback);

    /// <summary>
    /// Both actions capture the same callback, so what is removed later is exactly what was added.
    /// This holds for a lambda too, which the caller could not remove by writing it out again.
    /// </summary>
    public Listeners Register(EventDispatcher dispatcher, object eventType, Action<DispatchedEvent> callback)
    {
        requireEvent(dispatcher, eventType, callback);
        return add(() => dispatcher.AddListener(eventType, callback), () => dispatcher.RemoveListener(eventType, callback));
    }

    public Listeners Register(EventDispatcher dispatcher, object eventType, Action callback)
    {
        requireEvent(dispatcher, eventType, callback);
        return add(() => dispatcher.AddListener(eventType, callback), () => dispatcher.RemoveListener(eventType, callback));
    }

    public Listeners Register<T, U>(Dispatcher<T, U> dispatcher, T topic, Action<U> subscriber) where T : notnull
    {
        // The arguments are checked now because the actions may not run until AddAll, where a null
        // would surface far from the call that passed it.
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(topic);
        ArgumentNullException.ThrowIfNull(subscriber);
        return add(() => dispatcher.AddSubscriber(topic, subscriber), () => dispatcher.RemoveSubscriber(topic, subscriber));
    }

    public Listeners Register<T>(Emitter<T> emitter, T topic, Action subscriber) where T : notnull
    {
        ArgumentNullException.ThrowIfNull(emitter);
        ArgumentNullException.ThrowIfNull(topic);
        ArgumentNullException.ThrowIfNull(subscriber);
        return add(() => emitter.AddSubscriber(topic, subscriber), () => emitter.RemoveSubscriber(topic, subscriber));
    }

    public Listeners AddAll()
    {
        // The test makes repeated calls harmless: a second AddAll in a row does not subscribe
        // anything twice.
        if (!Active)
        {
            Active = true;
            _listensTo.ForEach(subscription => subscription.Activate());
        }

        return this;
    }

    /// <summary>Unsubscribes everything but remembers it for the next <see cref="AddAll"/>.</summary>
    public Listeners RemoveAll()
    {
        if (Active)
        {
            Active = false;
            _listensTo.ForEach(subscription => subscription.Deactivate());
        }

        return this;
    }

    public void Clear()
    {
        // Unsubscribing must come first, because the list holds the only actions that can undo the
        // subscriptions. Afterwards Active is false, so new registrations wait for the next
        // AddAll.
        RemoveAll();
        _listensTo.Clear();
    }

    private static void requireEvent(EventDispatcher dispatcher, object eventType, Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(eventType);
        ArgumentNullException.ThrowIfNull(callback);
    }

    /// <summary>
    /// The signal overloads meet here. Whatever the number of arguments, the callback is one
    /// delegate type, so a single generic method serves them all.
    /// </summary>
    private Listeners registerSignal<TCallback>(SignalListeners<TCallback> signal, TCallback callback) where TCallback : Delegate
    {
        ArgumentNullException.ThrowIfNull(signal);
        ArgumentNullException.ThrowIfNull(callback);
        return add(() => signal.AddListener(callback), () => signal.RemoveListener(callback));
    }

    /// <summary>
    /// Stores the pair, and subscribes at once if the group is on. For example, after Register(a),
    /// AddAll() and Register(b), both are subscribed, and RemoveAll() ends both.
    /// </summary>
    private Listeners add(Action activate, Action deactivate)
    {
        _listensTo.Add(new Subscription(activate, deactivate));
        if (Active)
        {
            activate();
        }

        return this;
    }

    private sealed record Subscription(Action Activate, Action Deactivate);
}

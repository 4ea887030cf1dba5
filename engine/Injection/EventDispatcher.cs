/*
 * Keeps a list of callbacks per event key and calls them synchronously, in the order they were
 * added. Both callback forms share one list as plain delegates, and Dispatch tells them apart by
 * type. An exception from a listener reaches the caller of Dispatch and skips the remaining
 * listeners.
 */
namespace Engine.Injection;

/// <summary>Events by key (a text or an enum value). A context's commands run on the events of its dispatcher.</summary>
public sealed class EventDispatcher
{
    private readonly Dictionary<object, List<Delegate>> _listeners = [];

    public void AddListener(object eventType, Action callback) => Add(eventType, callback);

    public void AddListener(object eventType, Action<DispatchedEvent> callback) => Add(eventType, callback);

    public void RemoveListener(object eventType, Action callback) => Remove(eventType, callback);

    public void RemoveListener(object eventType, Action<DispatchedEvent> callback) => Remove(eventType, callback);

    public void Dispatch(object eventType, object? data = null)
    {
        var dispatched = new DispatchedEvent(eventType, data);
        // Iterates over a copy, so listeners may add or remove others meanwhile; one removed
        // during the dispatch is still called this time.
        foreach (var listener in _listeners.GetValueOrDefault(eventType)?.ToArray() ?? [])
        {
            (listener as Action)?.Invoke();
            (listener as Action<DispatchedEvent>)?.Invoke(dispatched);
        }
    }

    private void Add(object eventType, Delegate callback)
    {
        if (!_listeners.TryGetValue(eventType, out var listeners))
        {
            _listeners[eventType] = listeners = [];
        }

        // Delegates compare by target and method, so adding the same method of the same object
        // twice still calls it once.
        if (!listeners.Contains(callback))
        {
            listeners.Add(callback);
        }
    }

    private void Remove(object eventType, Delegate callback) => _listeners.GetValueOrDefault(eventType)?.Remove(callback);
}

using System;
using Lumo.Models;
using Lumo.Signals;

/// <summary>Lets a listener set follow models and collections.</summary>
public static class ListenersExtensions
{
    public static Listeners Register(this Listeners listeners, EventModel model, Action<ChangedAttributes> callback)
    {
        ArgumentNullException.ThrowIfNull(model);
        return listeners.Register(model.ChangeSignal, callback);
    }

    public static Listeners Register(this Listeners listeners, EventModel model, Action callback)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(callback);
        return listeners.Register(model.ChangeSignal, _ => callback());
    }

    public static Listeners Register<T>(this Listeners listeners, EventCollection<T> collection, Action callback)
    {
        ArgumentNullException.ThrowIfNull(collection);
        return listeners.Register(collection.ChangeSignal, callback);
    }
}

using Engine.Injection;

namespace Lumo.Mediation;

/// <summary>A view with an event dispatcher of its own.</summary>
public abstract class EventView : View
{
    public EventDispatcher Dispatcher { get; } = new();
}

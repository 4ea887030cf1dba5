using Engine.Injection;

namespace Lumo.Mediation;

/// <summary>A mediator with the context's event dispatcher.</summary>
public abstract class EventMediator : Mediator
{
    [Inject]
    public EventDispatcher Dispatcher { get; set; }
}

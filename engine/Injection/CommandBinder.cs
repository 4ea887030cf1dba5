namespace Engine.Injection;

/// <summary>Binds lists of commands to the events of a context.</summary>
public sealed class CommandBinder(InjectionBinder injectionBinder, EventDispatcher dispatcher)
{
    private readonly Dictionary<object, CommandList> _lists = [];

    /// <summary>The list that runs, once, when the context has mapped its bindings.</summary>
    public CommandList OnStart => On(ContextEvent.Start).Once();

    /// <summary>The event's list; asking again gives the same one, so modules can append to it.</summary>
    public CommandList On(object eventType)
    {
        if (!_lists.TryGetValue(eventType, out var list))
        {
            _lists[eventType] = list = new CommandList(injectionBinder);
            dispatcher.AddListener(eventType, list.Run);
        }

        return list;
    }
}

public enum ContextEvent
{
    Start,
}

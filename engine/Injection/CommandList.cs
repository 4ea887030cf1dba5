/*
 * Runs an event's commands in the order they were appended, pausing at one that retains itself.
 * Run checks the once rule, then RunFrom creates and executes each command in turn. A retained
 * command gets a continuation that re-enters RunFrom.
 */
namespace Engine.Injection;

/// <summary>The commands of one event, which run one after another.</summary>
public sealed class CommandList
{
    private readonly List<Func<Command>> _commands = [];
    private readonly InjectionBinder _injectionBinder;
    private bool _once;
    private bool _hasRun;

    internal CommandList(InjectionBinder injectionBinder) => _injectionBinder = injectionBinder;

    public CommandList Append<TCommand>() where TCommand : Command, new()
    {
        _commands.Add(_injectionBinder.Create<TCommand>);
        return this;
    }

    /// <summary>Only the first event runs the list.</summary>
    public CommandList Once()
    {
        _once = true;
        return this;
    }

    internal void Run()
    {
        if (_once && _hasRun)
        {
            return;
        }

        // Set before the commands run, so a command that raises the same event cannot restart a
        // once-only list.
        _hasRun = true;
        RunFrom(0);
    }

    private void RunFrom(int index)
    {
        while (index < _commands.Count)
        {
            var command = _commands[index++]();
            command.Execute();
            if (command.IsRetained)
            {
                // The index has already moved on, so release resumes at the following command.
                command.WhenReleased(() => RunFrom(index));
                return;
            }
        }
    }
}

using Engine.Injection;
using Scenes.Shared.Events;

namespace Scenes.Shared.Commands;

/// <summary>The base of a scene's last start command, which says that every module has been constructed.</summary>
public abstract class BootDoneCommand : Command
{
    public override void Execute() => Dispatcher.Dispatch(BootEvent.Done);
}

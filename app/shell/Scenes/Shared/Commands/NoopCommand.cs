using Engine.Injection;

namespace Scenes.Shared.Commands;

/// <summary>Opens a context's start list.</summary>
public class NoopCommand : Command
{
    public override void Execute()
    {
    }
}

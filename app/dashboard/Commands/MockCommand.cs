using Engine.Injection;

namespace Scenes.Dashboard.Commands;

/// <summary>Opens the start list.</summary>
public sealed class MockCommand : Command
{
    public override void Execute()
    {
    }
}

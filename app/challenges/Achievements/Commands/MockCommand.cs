using Engine.Injection;

namespace Achievements.Commands;

/// <summary>Holds the achievements' place in the start list.</summary>
public sealed class MockCommand : Command
{
    public override void Execute()
    {
    }
}

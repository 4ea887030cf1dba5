using Engine.Injection;

namespace Challenges.Commands;

/// <summary>Holds the challenges' place in the start list.</summary>
public sealed class MockCommand : Command
{
    public override void Execute()
    {
    }
}

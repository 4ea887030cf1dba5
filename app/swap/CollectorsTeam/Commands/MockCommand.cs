/*
 * Does nothing when run, so its place after BootCommand has no effect.
 */
using Engine.Injection;

namespace CollectorsTeam.Commands;

public sealed class MockCommand : Command
{
    public override void Execute()
    {
    }
}

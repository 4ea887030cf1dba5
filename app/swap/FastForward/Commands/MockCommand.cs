/*
 * Has no effect when run at start, since Execute is empty.
 */
using Engine.Injection;

namespace FastForward.Commands;

public sealed class MockCommand : Command
{
    public override void Execute()
    {
    }
}

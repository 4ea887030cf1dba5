/*
 * Has no effect when run, since Execute is empty.
 */
using Engine.Injection;

namespace Swap.Commands;

public sealed class MockCommand : Command
{
    public override void Execute()
    {
    }
}

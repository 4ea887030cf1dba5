using Engine;

namespace Lumo.Queues;

/// <summary>Waits in scaled game time, and at least until the next frame.</summary>
public class Timeout(float seconds) : Base
{
    protected override void Execute() => FinishAfter(Wait.Seconds(seconds));
}

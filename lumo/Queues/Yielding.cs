namespace Lumo.Queues;

/// <summary>Waits for one frame, or for anything else a routine can yield (see <see cref="Engine.Wait"/>).</summary>
public class Yielding(object? instruction = null) : Base
{
    protected override void Execute() => FinishAfter(instruction);
}

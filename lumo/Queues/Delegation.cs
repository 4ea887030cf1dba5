namespace Lumo.Queues;

public delegate void QueueableDelegate();

/// <summary>Runs an action and completes at once.</summary>
public class Delegation(QueueableDelegate? what) : Base
{
    protected override void Execute()
    {
        what?.Invoke();
        Finished();
    }
}

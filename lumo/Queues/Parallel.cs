namespace Lumo.Queues;

/// <summary>Plays its steps side by side and completes with the last of them.</summary>
public class Parallel(params IQueueable[] steps) : Composite(steps)
{
    private int _countDownLatch;

    protected override void Execute()
    {
        if (Steps.IsEmpty)
        {
            Finished();
            return;
        }

        _countDownLatch = 0;
        Steps.ForEach(step => step.Play(done));
    }

    private void done()
    {
        if (++_countDownLatch == Steps.Count)
        {
            Finished();
        }
    }
}

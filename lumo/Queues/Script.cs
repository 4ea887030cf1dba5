namespace Lumo.Queues;

/// <summary>Plays its steps one after another, including those added before it has passed the end.</summary>
public class Script(params IQueueable[] steps) : Composite(steps)
{
    private int _currentIndex;

    protected override void Execute()
    {
        _currentIndex = -1;
        proceed();
    }

    private void proceed()
    {
        if (++_currentIndex < Steps.Count)
        {
            Steps[_currentIndex].Play(proceed);
        }
        else
        {
            Finished();
        }
    }
}

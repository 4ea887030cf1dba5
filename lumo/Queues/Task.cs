namespace Lumo.Queues;

public delegate void QueueTask(QueueCallback done);

/// <summary>A step whose own code decides when it is done.</summary>
public class Task(QueueTask func) : IQueueable
{
    public void Play(QueueCallback? callback) => func(callback ?? (() => { }));

    public void Play() => Play(null);
}

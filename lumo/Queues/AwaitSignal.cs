using Engine.Injection;

namespace Lumo.Queues;

/// <summary>Completes on the signal's next dispatch.</summary>
public class AwaitSignal(ISignal signal) : IQueueable
{
    public void Play(QueueCallback? callback)
    {
        if (callback is not null)
        {
            signal.WhenNextDispatched(callback.Invoke);
        }
    }

    public void Play() => Play(null);
}

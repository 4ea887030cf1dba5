using System;

namespace Lumo.Queues;

/// <summary>Builds its step anew at each play.</summary>
public class Lazy(Func<IQueueable> generator) : IQueueable
{
    public void Play(QueueCallback? callback) => generator().Play(callback);

    public void Play() => generator().Play();
}

namespace Lumo.Queues;

public delegate void QueueCallback();

/// <summary>A playable step. It calls its completion once per play, possibly before <c>Play</c> returns.</summary>
public interface IQueueable
{
    void Play(QueueCallback? callback);

    void Play();
}

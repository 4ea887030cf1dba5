namespace Engine.Injection;

/// <summary>One step of the list that an event runs. It is created and injected when its turn comes.</summary>
public abstract class Command
{
    private Action? _continuation;

    /// <summary>The context's dispatcher, for raising further events.</summary>
    [Inject]
    protected EventDispatcher Dispatcher { get; private set; } = null!;

    public bool IsRetained { get; private set; }

    public abstract void Execute();

    /// <summary>Holds back the commands after this one until <see cref="Release"/>.</summary>
    protected void Retain() => IsRetained = true;

    protected void Release()
    {
        var continuation = _continuation;
        _continuation = null;
        IsRetained = false;
        continuation?.Invoke();
    }

    internal void WhenReleased(Action continuation) => _continuation = continuation;
}

namespace Engine.Injection;

/// <summary>A signal of any arity, for those who only care that it fired.</summary>
public interface ISignal
{
    /// <summary>Calls back on the next dispatch. Each call adds a listener of its own.</summary>
    void WhenNextDispatched(Action callback);
}

using System;

namespace Lumo.Async;

/// <summary>A delayed call that can be aborted, and started again.</summary>
public interface IDeferred
{
    bool Finished { get; }

    bool Aborted { get; }

    float Seconds { get; }

    Action? Callback { get; }

    void Start();

    void Abort();
}

using System;
using Lumo.Remote;

namespace Models.StickerMovement;

/// <summary>A change of the collection that is filled, sent, and then told how it went.</summary>
public abstract class PendingChange(Action? positiveCallback, Action<Error>? negativeCallback)
{
    public abstract bool IsEmpty { get; }

    /// <summary>In flight. It takes no additions then, so what the reply confirms is exactly what was sent.</summary>
    protected bool IsActive { get; private set; }

    public abstract ApiObject ToApiObject();

    public void Start() => IsActive = true;

    public void Finish(Error? error)
    {
        IsActive = false;
        if (error is null)
        {
            positiveCallback?.Invoke();
        }
        else
        {
            negativeCallback?.Invoke(error);
        }
    }
}

using System;
using Lumo.Remote;

namespace Models.StickerMovement;

public abstract class PendingChange(Action? positiveCallback, Action<Error>? negativeCallback) : IPendingChange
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

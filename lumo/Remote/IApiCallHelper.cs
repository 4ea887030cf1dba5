using System;

namespace Lumo.Remote;

/// <summary>Waits for the next reply under an action. It sends nothing, and a transport failure does not end the wait.</summary>
public interface IApiCallHelper
{
    void OnNext(string action, Action<ApiResponse>? callback, bool suspend = false);

    void SuspendUntil(string action);
}

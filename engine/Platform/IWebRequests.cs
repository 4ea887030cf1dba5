namespace Engine.Platform;

/// <summary>HTTP without cookies of its own: callers send and keep them.</summary>
public interface IWebRequests
{
    /// <summary>The number of transfers that are not done yet.</summary>
    int InFlight { get; }

    /// <summary>Starts a transfer. It never throws: every failure is the transfer's error.</summary>
    ITransfer Send(TransferRequest request);
}
